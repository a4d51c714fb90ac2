/*
 * Checks the coin bursts and toasts that are played over the home screen, through their managers'
 * callbacks and the widgets left on the stage. Finished bursts are kept and must be reset, because
 * a later one takes them over.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Tests.Game.Foundation;

public sealed class RewardEffectTests
{
    [Fact]
    public void Each_coin_is_counted_as_it_arrives_and_idle_bursts_are_used_again()
    {
        using var game = Driver.StartAtHome();
        var heard = new List<string>();
        void Burst(int count) => CollectionEffectManger.Instance.PlayEffectGold(
            new(960, 540), new(1300, 60), () => heard.Add("coin"), () => heard.Add("done"), count, scale: 0.1f);

        Burst(10);
        // FlightSpeed is a time in seconds, not a rate: the first coin lands after that long.
        Assert.Equal(RewardEffectSettings.Shipped.FlightSpeed, game.WaitUntil(() => heard.Count > 0), tolerance: 0.06f);
        game.Wait(3);
        Assert.Equal([.. Enumerable.Repeat("coin", 10), "done"], heard);

        Burst(3);
        Burst(3);
        // The burst of ten is idle by now and serves the first of these two; the second overlaps
        // it and needs another.
        Assert.Equal(2, game.Stage.Root.All<CollectionEffect>().Count());
    }

    [Fact]
    public void Coins_wait_on_the_target_until_the_last_is_in_and_then_all_go_together()
    {
        using var game = Driver.StartAtHome();
        var (origin, target) = (new Vector2(960, 540), new Vector2(1300, 60));
        var (arrived, done) = (0, false);
        CollectionEffectManger.Instance.PlayEffectGold(origin, target, () => arrived++, () => done = true, count: 5, scale: 0.1f);
        var burst = game.All<CollectionEffect>().Single();
        var coins = burst.Children.Cast<Widget>().ToList();

        game.WaitUntil(() => arrived == 4);
        // Coins are placed relative to their burst, so its position is added before comparing with
        // the target.
        Assert.All(coins[..4], coin => Assert.Equal((true, target), (coin.Active, burst.Position + coin.Position)));
        Assert.NotEqual(target, burst.Position + coins[4].Position);

        game.WaitUntil(() => done);
        Assert.False(burst.Active);
        // Position and scale go back to their defaults, ready for the next use of the same coins.
        Assert.All(coins, coin => Assert.Equal((false, Vector2.Zero, Vector2.One), (coin.Active, coin.Position, coin.Scale)));
    }

    [Fact]
    public void Toasts_come_and_go_while_the_game_is_paused()
    {
        using var game = Driver.StartAtHome();
        // Stops scaled time, so the toasts can only finish if they run on unscaled time.
        Time.Scale = 0;
        TextEffectManager.Instance.PlayEffectText("One", new(960, 540));
        TextEffectManager.Instance.PlayEffectText("Two", new(960, 540));
        Assert.Equal(2, game.All<TextEffect>().Count());

        game.Wait(RewardEffectSettings.Shipped.ToastSpeed);
        Assert.False(game.Shows<TextEffect>());
    }
}
