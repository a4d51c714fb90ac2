namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>One line of the help page: a control, what it does, and the keys that press it.</summary>
public sealed record ControlHelp(string Icon, IReadOnlyList<string> Keys, Phrase Name, Phrase Hint)
{
    public static IReadOnlyList<ControlHelp> Shipped =>
        ContentFolder.Shipped.Load<List<ControlHelp>>("home/controls.json", DialogsJson.Default);
}
