namespace TenBanners.Game.Foundation;

/// <summary>A text in both languages.</summary>
public record Phrase(string Eng, string Vie)
{
    /// <summary>In the player's language.</summary>
    public string Text => LanguageManager.Pick(Eng, Vie);

    /// <summary>Lets a phrase be given to a label, which then follows the language.</summary>
    public static implicit operator Func<string>(Phrase phrase) => () => phrase.Text;
}
