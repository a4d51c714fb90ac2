namespace TenBanners.Game.Foundation;

/// <summary>The file of a sound, under <c>content/audio/</c>, and its cool-down in seconds.</summary>
public sealed record AudioSound(SoundType SoundType, string AudioClip, float Duration = 0.1f);
