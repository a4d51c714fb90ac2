/*
 * Checks the values of tracks read from JSON, then how many particles of an emitter are alive at a
 * given age and where one of them is. A particle is found from its emitter, index and playhead
 * alone, so any moment can be tested without playing up to it.
 */
using System.Text.Json;
using TenBanners.Engine.Particles;

namespace TenBanners.Tests.Engine.Particles;

public sealed class ParticleTests
{
    /// <summary>
    /// Bare numbers are spread evenly, and a pair is a time and a value. In the third row 0.6 is
    /// halfway from 0.2 to 1, so the value is half of 1. Past the end the last value holds.
    /// </summary>
    [Theory]
    [InlineData("3", 0.7f, 3)]
    [InlineData("[0, 4, 0]", 0.25f, 2)]
    [InlineData("[0, [0.2, 1], 0]", 0.6f, 0.5f)]
    [InlineData("[1, 2]", 5, 2)]
    public void A_track_runs_through_its_keys(string json, float fraction, float value) =>
        Assert.Equal(value, JsonSerializer.Deserialize<Track>(json).At(fraction), precision: 4);

    /// <summary>
    /// Spread evenly, the third key of the second row would fall at 2/3, before the 0.8 ahead of
    /// it.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[0, [0.8, 1], 1, 0]")]
    [InlineData("[[0, 1, 2]]")]
    public void A_malformed_track_is_refused(string json) =>
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Track>(json));

    /// <summary>
    /// Four particles of 0.4 seconds make a birth every 0.1. At 0.95 only the one born at 0.6 is
    /// left, as a later one would outlive the duration of 1.
    /// </summary>
    [Theory]
    [InlineData(0.01f, false, 1)]
    [InlineData(0.55f, false, 4)]
    [InlineData(0.95f, false, 1)] // none is born that the end would cut short
    [InlineData(60.05f, true, 4)]
    public void A_stream_fills_and_then_drains_unless_it_loops(float age, bool loops, int alive)
    {
        var stream = new Emitter { Count = 4, Life = 0.4f, Repeats = true };
        var now = new Playhead(age, Duration: 1, loops, Seed: 1);

        Assert.Equal(alive, Enumerable.Range(0, stream.Count).Count(i => Particle.Find(stream, i, now) is not null));
    }

    [Fact]
    public void A_thrown_particle_falls_and_points_the_way_it_goes()
    {
        var thrown = new Emitter
        {
            Distance = new Track(new(0, 0), new(1, 4)),
            Motion = new Motion(Lift: -8),
            Facing = Facing.Travel,
        };

        var transform = Particle.Find(thrown, 0, new Playhead(Age: 0.5f, Duration: 1, Loops: false, Seed: 1))!.Value.Transform;

        // Halfway, the track gives 2 across, and the lift gives half of -8 times 0.5 squared,
        // which is -1. The speed is then 4 across and -4 along y, hence -45 degrees.
        Assert.Equal(new Vector2(2, -1), transform.Translation);
        Assert.Equal(-45, float.RadiansToDegrees(MathF.Atan2(transform.M12, transform.M11)), tolerance: 1f);
    }
}
