using TenBanners.Engine.Tweening;

namespace TenBanners.Engine.Animation;

/// <summary>A pose at a moment, and the ease by which it is reached from the key before.</summary>
public readonly record struct PoseKey<T>(float Time, T Pose, Ease Ease) where T : unmanaged;
