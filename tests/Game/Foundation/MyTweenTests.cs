/*
 * Checks MyTween as a timer that calls back after a delay and a duration in scaled game time. Each
 * test gets its own Driver and tween, and counts frames at 60 steps a second.
 */
namespace TenBanners.Tests.Game.Foundation;

public sealed class MyTweenTests : IDisposable
{
    readonly Driver _game = new();
    readonly MyTween _tween;
    readonly List<string> _calls = [];

    public MyTweenTests() => _tween = _game.Attach(new MyTween());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At scale 30 a frame is worth 0.5 s: the first uses up the delay of 0.3, and two more make up
    /// the duration of 1, so 3 in all. At scale 0.5 one second takes 120 frames.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)] // never at once
    [InlineData(1, 0, 1, 60)]
    [InlineData(1, 0, 0.5f, 120)]
    [InlineData(1, 0.3f, 30, 3)] // the frame that ends the delay counts for nothing else
    public void A_callback_comes_once_after_its_scaled_time(float duration, float delay, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        _tween.MyTween_Float(duration, delay, () => _calls.Add("done"));

        _game.Step(frames - 1);
        Assert.Empty(_calls);
        _game.Step();
        Assert.Single(_calls);
        _game.Step(frames);
        Assert.Single(_calls);
    }

    [Fact]
    public void A_pause_holds_callbacks_and_a_kill_drops_them()
    {
        _tween.MyTween_Float(0, () => _calls.Add("held"));
        _tween.MyTween_Float(1, () => _calls.Add("killed"));
        Time.Scale = 0;
        _game.Step(100);
        Assert.Empty(_calls);

        Time.Scale = 1;
        _game.Step();
        _tween.KillAll();
        _game.Step(100);
        Assert.Equal(["held"], _calls);
    }

    [Fact]
    public void A_callback_may_ask_again_and_reuses_its_own_step_a_frame_later()
    {
        void Again()
        {
            _calls.Add("again");
            _tween.MyTween_Float(0, Again);
        }

        _tween.MyTween_Float(0, Again);
        _tween.MyTween_Float(1, null);
        _game.Step(90);

        // One call a frame for 90 frames and still two steps, so the repeated requests reuse a
        // finished step. The null callback ran out on the way without harm.
        Assert.Equal((90, 2), (_calls.Count, _tween.Node.Children.Count));
    }
}
