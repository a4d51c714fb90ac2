using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Chains whose late strikes reach farther than the first.</summary>
public sealed class ReachTests
{
    const float ChainSeconds = 1.5f, Apart = 3;

    // One whole chain is mashed while the dummy is kept just out of an ordinary strike's reach.
    [Theory]
    [InlineData(CharacterId.Zandor, 2)] // the fourth and fifth blows reach 3
    [InlineData(CharacterId.TavroFyrax, 4)] // every blow from the second on reaches 4.5
    [InlineData(CharacterId.KelvoTholm, 0)]
    public void Only_the_long_strikes_reach_an_opponent_beyond_arms_length(CharacterId hero, int landed)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        bool struck = false, over = false;
        var blows = game.BlowsOn(game.Enemy, ChainSeconds, () =>
        {
            game.Enemy.Body.X = game.Player.Body.X + Apart;
            struck |= game.Player.State == PlayerState.ATTACK;
            over |= struck && game.Player.State == PlayerState.IDLE;
            if (!over) game.Tap(Key.J);
        });

        Assert.Equal(landed, blows.Count);
    }
}
