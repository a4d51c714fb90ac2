/*
 * Builds the rating panel: the guide, the question, a row of five star buttons and a verdict that
 * follows the chosen star. Clicking a star goes to Select, which lights the faces kept in _icons.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Dialogs;

public sealed partial class RateDialog
{
    readonly Widget _panel;
    readonly Image[] _icons;

    public RateDialog()
    {
        _panel = Page.Add(Kit.Panel().Centred(0, 20, 1240, 660));
        _panel.Add(new GuideAlcove(380).At(44, 84, 400, 528));
        _panel.Add(new Label(Text["rateAsk"], Styles.Body(36)) { Wraps = true }.At(490, 100, 690, 120));
        var well = _panel.Add(Kit.Well().At(476, 240, 716, 230));
        // Star n has its face at index n - 1, the order on which Select relies.
        _icons = [.. Enumerable.Range(1, Stars).Select(stars => AddStar(well, stars))];
        well.Add(new Label(() => Text[$"verdict{_star}"].Text, Styles.Title(38)).Pin(Anchor.Bottom, 0, -18, 660, 52));
        _panel.Add(new TextButton("Rate", Text["rate"], Lacquer.Jade, ButtonRate).At(644, 504, 380, 100));
        _panel.Add(Kit.Ribbon(Text["rateTitle"], 820));
        _panel.Add(Kit.CloseButton(ButtonClose));
    }

    /// <summary>Answers with the lit face of the star.</summary>
    Image AddStar(Widget well, int stars)
    {
        var button = new ButtonScaleAnimation($"Star {stars}", () => Select(stars));
        // Star 3 is the middle of five, so the row runs from -264 to 264; another number of stars
        // needs another middle.
        well.Add(button.Centred(132 * (stars - 3), -32, 124, 124));
        button.Add(Kit.Icon("star-empty"));
        // The lit face covers the empty one, so hiding it is enough to put the star out.
        return button.Add(Kit.Icon("star"));
    }
}
