using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class StrikeReachTests
{
    const float ChainSeconds = 1.5f, Apart = 3;

    /// <summary>The striker is held in place, so that no strike drifts nearer.</summary>
    [Theory]
    [InlineData(CharacterId.Pirrow, 1)] // the crook's last sweep reaches farther than a strike
    [InlineData(CharacterId.Lenwy, 0)]
    public void Only_a_long_last_strike_reaches_an_opponent_out_of_reach(CharacterId hero, int blows)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Place(-Apart / 2, Apart / 2);
        var landed = game.BlowsOn(game.Enemy, ChainSeconds, () =>
        {
            game.Player.Body.X = -Apart / 2;
            game.Tap(Key.J);
        });
        Assert.Equal(blows, landed.Count);
    }
}
