namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>One line of the help page: a control, what it does, and the keys that press it.</summary>
public sealed record ControlHelp(string Icon, IReadOnlyList<string> Keys, Phrase Name, Phrase Hint)
{
    public const string File = "home/controls.json";

    /// <summary>What the help page holds: two columns of five.</summary>
    public const int MostLines = 10;

    public static IReadOnlyList<ControlHelp> Shipped => Of(ContentFolder.Shipped);

    public static IReadOnlyList<ControlHelp> Of(ContentFolder content) => content.Load<List<ControlHelp>>(File, DialogsJson.Default);
}
