using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>
/// A soldier or leader struck while charging: those whose script resets drop what they gathered, charge or held shot; the
/// others leave it to burn out.
/// </summary>
public sealed class InterruptedChargeTests
{
    /// <summary>Past the cinematic, when the victim may strike again, and before any release.</summary>
    const float IntoTheCharge = 1.03f;

    [Theory]
    [InlineData(CharacterId.DemonLeader1, true)]
    [InlineData(CharacterId.DemonLeader3, true)]
    [InlineData(CharacterId.DarkLeader2, true)]
    [InlineData(CharacterId.DarkSoldier1, false)]
    [InlineData(CharacterId.DarkLeader1, false)]
    [InlineData(CharacterId.DarkLeader4, false)]
    [InlineData(CharacterId.LanternLeader5, true)]
    [InlineData(CharacterId.LanternLeader4, false)]
    [InlineData(CharacterId.MonksSoldier1, true)]
    [InlineData(CharacterId.MonksLeader1, false)]
    public void A_blow_before_the_release_puts_the_charge_out_only_where_the_script_drops_it(CharacterId caster, bool putOut)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: caster));
        game.Place(-5, 5);
        (game.Enemy.Mp, game.Enemy.Critical) = (game.Enemy.MaxMp, 0);
        game.Enemy.AiAction(AiType.Skill2);
        game.WaitUntil(() => game.Enemy.IsInSkill, limit: 1);
        game.Wait(IntoTheCharge);
        var shown = game.All<VisualEffect>().ToList();
        Assert.NotEmpty(shown);

        game.Enemy.Suffer(1);
        game.Step();
        Assert.False(game.Enemy.IsInSkill);
        Assert.Equal(putOut, shown.Any(effect => !effect.IsLive));
    }

    /// <summary>A volley lets go of its charge with its first shot, so a blow after that leaves the charge to burn out.</summary>
    [Theory]
    [InlineData(CharacterId.LanternLeader5, AiType.Skill2, "Skill2TuLuc", "Skill2Instance")]
    [InlineData(CharacterId.MummiesLeader5, AiType.Skill3, "Skill3TuLuc", "Skill3Instance")]
    public void A_volley_under_way_no_longer_holds_its_charge(CharacterId caster, AiType skill, string charge, string shot)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: caster));
        game.Place(-5, 5);
        (game.Enemy.Mp, game.Enemy.Critical) = (game.Enemy.MaxMp, 0);
        game.Enemy.AiAction(skill);
        game.WaitUntil(() => game.Enemy.IsInSkill, limit: 1);
        game.Wait(IntoTheCharge);
        var steps = new EventReceiver(game.Enemy.Body.Get<BaseSkill>()!);
        var before = game.All<VisualEffect>().ToList();
        steps.Raise(new ClipEvent(0, charge));
        var gathered = game.All<VisualEffect>().Except(before).ToList();
        Assert.NotEmpty(gathered);

        steps.Raise(new ClipEvent(0, shot, Argument: 1));
        game.Enemy.Suffer(1);
        game.Step();

        Assert.False(game.Enemy.IsInSkill);
        Assert.All(gathered, effect => Assert.True(effect.IsLive));
    }
}
