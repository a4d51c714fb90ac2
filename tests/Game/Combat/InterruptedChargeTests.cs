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
}
