using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Skills that sweep a box over everything ahead of the caster.</summary>
public sealed class BoxTests
{
    const float SkillSeconds = 3;

    // Bontus's flood, two waves and the great one, from where he stands at one wall. The fighters always face each other,
    // so nobody can be caught behind.
    [Theory]
    [InlineData(0.6f, 3)] // right against him
    [InlineData(19, 3)] // across the stage
    public void A_box_ahead_reaches_from_the_caster_to_the_far_wall(float opponentAhead, int landed)
    {
        using var game = Driver.StartMatch(new Bout(Player: CharacterId.Bontus));
        game.Place(-9.5f, 9.5f);
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.O);
        game.WaitUntil(() => game.Player.IsInSkill);
        game.Enemy.Body.X = game.Player.Body.X + opponentAhead;

        Assert.Equal(landed, game.BlowsOn(game.Enemy, SkillSeconds).Count);
    }
}
