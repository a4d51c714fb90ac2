namespace TenBanners.Engine.Content;

/// <summary>Everything that a check of the content found wrong, one line a fault, each naming its file and its place.</summary>
public sealed class ContentFaults(IReadOnlyList<string> lines) : Exception(string.Join(Environment.NewLine, lines))
{
    public IReadOnlyList<string> Lines { get; } = lines;
}
