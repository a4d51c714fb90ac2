using TenBanners.Engine.Tweening;

namespace TenBanners.Engine.Animation;

/// <summary>A pose that changes from key to key, and holds before the first and after the last.</summary>
public sealed class PoseTrack<T>(IEnumerable<PoseKey<T>> keys) where T : unmanaged
{
    readonly PoseKey<T>[] _keys = [.. keys];

    public T At(float time)
    {
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time) next++;
        if (next == 0 || next == _keys.Length) return _keys[Math.Max(next - 1, 0)].Pose;

        var (from, to) = (_keys[next - 1], _keys[next]);
        return Channels.Mix(from.Pose, to.Pose, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
