namespace TenBanners.Engine.Content;

/// <summary>Something authored is missing or wrong; the message names the file and the place.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
