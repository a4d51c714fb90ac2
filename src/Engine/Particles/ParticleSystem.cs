using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Particles;

/// <summary>Draws the particles of an emitter. It has no state, so it costs nothing while nobody looks.</summary>
public sealed class ParticleSystem(Emitter emitter, Picture picture)
{
    const int SegmentsPerCrest = 18;
    const int MostSegments = 128;

    /// <summary>The part of a picture's length over which a wave builds up from its pivot.</summary>
    const float WaveOnset = 0.35f;

    /// <summary>No side is baked longer than this, in layout pixels: what is larger also moves too fast to be studied.</summary>
    const float LongestBake = 1024;

    /// <summary>Light is soft, so it is baked at its own size however far it is stretched.</summary>
    readonly float _magnification = emitter.Blend == Blend.Additive
        ? 1
        : emitter.Scale.Peak * MathF.Sqrt(emitter.Length.Peak * emitter.Width.Peak) * Math.Max(1, emitter.Growth);

    public void Prepare(Bakery bakery, float density) => bakery.Prepare(picture, BakeDensity(density), emitter.Wave is not null);

    public void Draw(DrawList list, in DrawState state, in Playhead now)
    {
        float density = BakeDensity(state.Density);
        for (int i = 0; i < emitter.Count; i++)
        {
            if (Particle.Find(emitter, i, now) is not { } particle) continue;

            var transform = particle.Transform;
            if (emitter.Trails) transform.M31 -= now.Speed * Math.Min(particle.Age, now.Flown);

            var own = state.Within(transform).Tinted(Colour.White.Faded(particle.Alpha)).InPictureSpace
                with
            { Density = density, Blend = emitter.Blend };
            if (emitter.Wave is { } wave) DrawWaving(list, own, wave, particle.Phase - particle.Age * wave.Speed * MathF.Tau);
            else list.Add(picture, own);
        }
    }

    /// <summary>Rounded to a power of two, so that emitters of like sizes share one bake.</summary>
    float BakeDensity(float worldDensity)
    {
        float wanted = MathF.Pow(2, MathF.Ceiling(MathF.Log2(worldDensity / Picture.PixelsPerUnit * _magnification) - 0.25f));
        return Math.Min(wanted, LongestBake / Math.Max(picture.Bounds.Width, picture.Bounds.Height));
    }

    void DrawWaving(DrawList list, in DrawState state, Wave wave, float phase)
    {
        var bounds = picture.Bounds;
        int segments = Math.Clamp((int)(wave.Count * SegmentsPerCrest), SegmentsPerCrest, MostSegments);
        Span<MeshPoint> strip = stackalloc MeshPoint[2 * (segments + 1)];
        for (int i = 0; i < strip.Length; i++)
        {
            var fraction = new Vector2(i / 2 / (float)segments, i % 2);
            var point = bounds.At(fraction);
            float along = MathF.Abs(point.X - emitter.Pivot.X * Picture.PixelsPerUnit) / bounds.Width;
            float ripple = MathF.Sin(along * wave.Count * MathF.Tau + phase) * Math.Min(1, along / WaveOnset);
            point.Y = point.Y * (1 + wave.Swell * ripple) + wave.Bend * ripple;
            strip[i] = new MeshPoint(point, fraction, Colour.White);
        }

        list.AddStrip(picture, strip, state);
    }
}
