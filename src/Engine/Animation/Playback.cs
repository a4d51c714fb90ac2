namespace TenBanners.Engine.Animation;

/// <summary>How an animator's state plays its clip.</summary>
public readonly record struct Playback(Clip Clip, bool Loop, float MixSeconds);
