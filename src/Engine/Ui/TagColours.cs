using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>The names that a label's colour tags may use in place of <c>#rrggbb</c>, for the running game.</summary>
public sealed class TagColours
{
    readonly Dictionary<string, Colour> _named = [];

    public static TagColours Current => Stage.Current.Shared<TagColours>();

    public void Name(string name, Colour colour) => _named[name] = colour;

    internal Colour? Of(ReadOnlySpan<char> name) =>
        _named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var colour) ? colour : null;
}
