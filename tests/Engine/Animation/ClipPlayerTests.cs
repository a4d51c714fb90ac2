/*
 * Plays short clips and records the names of the raised events in order, to check that long steps
 * skip none.
 */
using TenBanners.Engine.Animation;

namespace TenBanners.Tests.Engine.Animation;

public sealed class ClipPlayerTests
{
    static readonly Clip Combo = new("combo", 1, [new(0, "in"), new(0.5f, "hit"), new(1, "out")]);

    readonly ClipPlayer _player = new();
    readonly List<string> _raised = [];

    public ClipPlayerTests() => _player.Raised += moment => _raised.Add(moment.Name);

    /// <summary>
    /// Looping for 1.6 seconds passes 0, 0.5 and 1, then 0 and 0.5 of the second round. A step of 0
    /// does not even raise the event at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(false, 2.6f, "in hit out")]
    [InlineData(true, 1.6f, "in hit out in hit")]
    public void A_step_of_any_length_raises_each_event_that_it_passes(bool loop, float seconds, string expected)
    {
        _player.Play(Combo, loop);
        _player.Advance(seconds);
        Assert.Equal(expected, string.Join(' ', _raised));
    }

    [Fact]
    public void A_clip_that_is_left_in_an_event_raises_nothing_more()
    {
        // Subscribed after the recorder, so "in" is noted before the clip changes.
        _player.Raised += _ => _player.Play(new Clip("hurt", 1, []));
        _player.Play(Combo);
        _player.Advance(1);
        Assert.Equal(["in"], _raised);
    }
}
