using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>The hop with which fighters leave the ground, at the start of a jump and inside some skills.</summary>
public sealed class JumpRiseTests
{
    const float SkillSeconds = 2.5f, JumpSeconds = 1.5f;

    /// <summary>How high a jump's arc rises above the line from where it takes off to where it lands.</summary>
    const float ArcHeight = 4;

    [Theory]
    [InlineData(CharacterId.Zandor, 2)]
    [InlineData(CharacterId.ZandorTholm, 1)]
    public void A_hop_rises_as_high_as_the_fighter_leaps_and_comes_down_by_the_end(CharacterId hero, float rise)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.I);

        float highest = 0;
        game.BlowsOn(game.Enemy, SkillSeconds, () => highest = Math.Max(highest, game.Player.Body.Y));

        Assert.Equal((rise, 0), (highest, game.Player.Body.Y));
    }

    /// <summary>The arc leaves from the top of the fighter's own hop, so a shorter hop jumps lower; it ends on the ground.</summary>
    [Theory]
    [InlineData(CharacterId.Tavro, CharacterType.Player, 2)]
    [InlineData(CharacterId.ZandorTholm, CharacterType.Player, 1)]
    [InlineData(CharacterId.MummiesSoldier1, CharacterType.Enemy, 2)]
    [InlineData(CharacterId.MummiesLeader5, CharacterType.Enemy, 1)]
    public void A_jump_leaps_from_the_top_of_the_fighters_hop_and_lands_on_the_ground(
        CharacterId id, CharacterType side, float hop)
    {
        using var game = Driver.StartMatch(side == CharacterType.Player ? new Bout(Player: id) : new Bout(Enemy: id));
        game.Place(-5, 5);
        var jumper = game.Match.FighterOf(side);
        if (jumper is Enemy enemy) enemy.AiAction(AiType.Jump);
        else game.Tap(Key.W);

        float highest = 0;
        game.WaitUntil(() => (highest = Math.Max(highest, jumper.Body.Y)) > 0 && jumper.State == PlayerState.IDLE, JumpSeconds);

        // The top of an arc from the hop's height down to the ground.
        float peak = hop + MathF.Pow(4 * ArcHeight - hop, 2) / (16 * ArcHeight);
        Assert.InRange(highest, peak - 0.02f, peak);
        Assert.Equal(0, jumper.Body.Y);
    }
}
