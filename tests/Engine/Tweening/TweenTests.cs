/*
 * Checks the timing of tweens and timers, and how pausing and killing act on them. Each test puts
 * bare nodes in a game of its own, lets simulated time pass with Wait, and reads the nodes'
 * positions or the callbacks that ran.
 */
namespace TenBanners.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_jump_peaks_at_its_height_and_lands_exactly_on_time()
    {
        var body = _game.Scene.Add(new Node { Position = new(0.1f, 0) });
        body.JumpTo(new(5.3f, 0), height: 4, seconds: 0.5f).Eased(Ease.Linear);

        _game.Wait(0.25f);
        Assert.Equal(4, body.Y, precision: 3);

        _game.Wait(0.25f);
        // Compared without a tolerance: the end must be the target itself, not a sum of steps that
        // rounding leaves beside it.
        Assert.Equal(new Vector2(5.3f, 0), body.Position);
        Assert.False(Tweens.Any(body));
    }

    [Fact]
    public void A_delayed_or_paused_tween_counts_as_running_and_starts_from_where_its_target_then_is()
    {
        var body = _game.Scene.Add(new Node());
        body.MoveXTo(20, 1).Delayed(0.5f);
        Tweens.SetPaused(body, true);
        _game.Wait(3);
        Assert.True(Tweens.Any(body));

        body.X = 10;
        Tweens.SetPaused(body, false);
        // The pause held the delay too, so 0.5 of this second goes to it and 0.5 to the move.
        // Halfway in time the default easing has covered three quarters of the way from 10 to 20,
        // which is 17.5.
        _game.Wait(1);
        Assert.Equal(17.5f, body.X, precision: 2);
    }

    [Fact]
    public void Killing_from_a_callback_completes_nothing_and_spares_what_is_started_afterwards()
    {
        var body = _game.Scene.Add(new Node());
        var done = new List<string>();
        body.After(0.1f, () =>
        {
            // Both timers fall due together, so the kill must also stop the one whose turn comes
            // next.
            Tweens.Kill(body);
            body.After(0.1f, () => done.Add("fresh"));
        });
        body.After(0.1f, () => done.Add("killed"));

        _game.Wait(1);
        Assert.Equal(["fresh"], done);
    }

    [Fact]
    public void A_pause_holds_every_tween_but_those_under_a_node_that_ignores_it()
    {
        var held = _game.Scene.Add(new Node());
        var dialog = _game.Scene.Add(new Node { IgnoresTimeScale = true }).Add(new Node());
        // Even a move of zero seconds waits for the pause to end.
        held.MoveXTo(1, 0);
        dialog.MoveXTo(1, 0.2f);

        Time.Scale = 0;
        _game.Wait(1);
        Assert.Equal((0, 1), (held.X, dialog.X));
    }
}
