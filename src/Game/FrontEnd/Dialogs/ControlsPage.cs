/*
 * Lays out the shipped control list once, at construction, filling the left column before the
 * right. Each line is a well with an icon, a name, a hint and a row of keycaps in its top right
 * corner.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>The help page: every control of a match with its keys, in two columns.</summary>
sealed class ControlsPage : Image
{
    const int Rows = ControlHelp.MostLines / 2;
    const float KeyZoom = 1.3f;

    public ControlsPage()
        : base(Art.Ui("panel"))
    {
        foreach (var (index, help) in ControlHelp.Shipped.Index())
        {
            // Index 7 gives column 1, row 2, so x = 868 and y = 396. An eleventh control would
            // open a third column at x = 1688, which is why the list is bounded by MostLines.
            Add(Line(help).At(48 + index / Rows * 820, 88 + index % Rows * 154, 804, 142));
        }
    }

    static Image Line(ControlHelp help)
    {
        var line = Kit.Well();
        line.Add(new Image(Art.Ui("round-button")).Pin(Anchor.Left, 16, 0, 112, 112)).Add(Kit.Icon(help.Icon).Fill(18));
        line.Add(new Label(help.Name, Styles.Title(38)) { Align = Anchor.Left }.At(146, 14, 360, 52));
        line.Add(new Label(help.Hint, Styles.Body(26)) { Align = Anchor.Left, Wraps = true }.At(146, 76, 636, 52));
        var keys = line.Add(new Stack(Axis.Horizontal, 8).Pin(Anchor.TopRight, -20, 16, 0, 0));
        (keys.Scale, keys.Detail) = (new Vector2(KeyZoom), KeyZoom);
        foreach (string key in help.Keys) keys.Add(Keycap(key));
        return line;
    }

    /// <summary>The typeface has no arrows, so those keys get a drawn one.</summary>
    static Image Keycap(string key)
    {
        // The arrows are listed in quarter turns from the right-pointing picture, so their order
        // matters: "↓" is at 1 and turns it by 90. A key not found gives -1 and is drawn as text.
        int quarterTurns = "→↓←↑".IndexOf(key, StringComparison.Ordinal);
        if (quarterTurns < 0) return Kit.Keycap(key);

        var cap = Kit.Keycap(" ");
        cap.Add(new Image(Art.Ui("key-arrow")) { Rotation = 90 * quarterTurns }.Centred(0, -2, 24, 24));
        return cap;
    }
}
