namespace TenBanners.Game.Foundation;

/// <summary>A tip of the loading screen.</summary>
public sealed record LoadingContent(string Eng, string Vie) : Phrase(Eng, Vie);
