using System.Runtime.InteropServices;

namespace TenBanners.Engine.Animation;

/// <summary>Sums on poses: on any struct that holds nothing but floats.</summary>
public static class Channels
{
    /// <summary>Exactly <paramref name="from"/> at 0; a weight beyond 1 overshoots.</summary>
    public static T Mix<T>(T from, T to, float weight) where T : unmanaged => Add(from, Add(to, from, -1), weight);

    public static T Add<T>(T pose, T offset, float weight = 1) where T : unmanaged
    {
        var sums = MemoryMarshal.Cast<T, float>(new Span<T>(ref pose));
        var offsets = MemoryMarshal.Cast<T, float>(new Span<T>(ref offset));
        for (int i = 0; i < sums.Length; i++) sums[i] += offsets[i] * weight;
        return pose;
    }
}
