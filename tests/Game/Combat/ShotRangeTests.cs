using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Shots that run out before the far wall.</summary>
public sealed class ShotRangeTests
{
    const float SkillSeconds = 3;

    // The rain king's tide, which stops 15 ahead of where it starts.
    [Theory]
    [InlineData(13, 1)]
    [InlineData(18, 0)]
    public void The_tide_runs_out_fifteen_ahead_of_the_caster(float opponentAhead, int landed)
    {
        using var game = Driver.StartMatch(new Bout(Player: CharacterId.BontusGod));
        game.Place(-9.5f, -9.5f + opponentAhead);
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(Key.I);

        Assert.Equal(landed, game.BlowsOn(game.Enemy, SkillSeconds).Count);
    }
}
