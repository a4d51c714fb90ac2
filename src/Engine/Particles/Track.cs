using System.Text.Json.Serialization;

namespace TenBanners.Engine.Particles;

/// <summary>A number that changes over a life, in straight lines from key to key.</summary>
/// <param name="keys">X is the fraction of the life, in rising order; Y is the value there.</param>
[JsonConverter(typeof(TrackConverter))]
public readonly struct Track(params Vector2[] keys)
{
    readonly Vector2[]? _keys = keys;

    /// <summary>The greatest size that it reaches as a factor: 1 if it has no keys.</summary>
    public float Peak => _keys?.Max(static key => MathF.Abs(key.Y)) ?? 1;

    /// <summary>This track as a factor, multiplied.</summary>
    public Track Times(float factor) => new([.. (_keys ?? [Vector2.UnitY]).Select(key => key with { Y = key.Y * factor })]);

    /// <summary>The value at a fraction of the life, or <paramref name="rest"/> if it has no keys.</summary>
    public float At(float fraction, float rest = 0)
    {
        if (_keys is null) return rest;
        if (fraction <= _keys[0].X) return _keys[0].Y;

        for (int i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (fraction < to.X) return float.Lerp(from.Y, to.Y, (fraction - from.X) / (to.X - from.X));
        }

        return _keys[^1].Y;
    }
}
