namespace TenBanners.Game.Foundation;

/// <summary>The phrases of one part of the game, by key, from <c>content/texts/</c>.</summary>
public sealed class Texts(string name)
{
    readonly string _file = $"texts/{name}.json";

    /// <summary>The words that many screens use.</summary>
    public static Texts Common { get; } = new("common");

    public Phrase this[string key] =>
        ContentFolder.Shipped.Load<Dictionary<string, Phrase>>(_file, FoundationJson.Default).GetValueOrDefault(key)
        ?? throw new ContentException(_file, $"there is no text \"{key}\"");
}
