namespace TenBanners.Game.Foundation;

/// <summary>The file of a music track, under <c>content/audio/</c>.</summary>
public sealed record AudioMusic(MusicType MusicType, string AudioClip);
