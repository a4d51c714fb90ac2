/*
 * Builds the fixed surroundings of the carousel: ribbon, close button, sale seal with its clock,
 * and the two arrows. The pack's own page isn't built here, since ShowPage replaces it at each
 * turn. The texts that change are given as functions over _id and _time, which Enable sets only
 * after this constructor has run.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Dialogs;

public sealed partial class PackagesDialog
{
    readonly Widget _panel;
    readonly Widget _sale;
    readonly Button _btnPrev;
    readonly Button _btnNext;
    /// <summary>
    /// ShowPage destroys the old page and inserts the new one at index 0, so that it stays beneath
    /// the ribbon, arrows and sale.
    /// </summary>
    PackPage? _current;

    public PackagesDialog()
    {
        _panel = Page.Add(Kit.Panel().Centred(0, 14, 1480, 820));
        _panel.Add(Kit.Ribbon(() => Packs[_id].Title, 860));
        _panel.Add(Kit.CloseButton(ButtonClose));

        _sale = _panel.Add(new Widget("Sale"));
        _sale.Add(new Seal(() => $"{Text["sale"].Text}\n{Packs[_id].Sale}", 230).At(-40, -40, 230, 230));
        var clock = _sale.Add(new Image(Art.Ui("plate")).Pin(Anchor.Bottom, 0, 38, 400, 88));
        clock.Add(Kit.Icon("clock").Pin(Anchor.Left, 50, -2, 56, 56));
        var timeLeft = () => Countdown.Format(TimeSpan.FromSeconds(_time));
        clock.Add(new Label(timeLeft, Styles.Title(44)) { Align = Anchor.Left, Alphabet = "0123456789" }.Fill(124, 0, 40, 4));

        _btnPrev = _panel.Add(Kit.IconButton("Previous", "back", ButtonPrevious, 116).Centred(-820, 0, 116, 116));
        _btnNext = _panel.Add(Kit.IconButton("Next", "next", ButtonNext, 116).Centred(820, 0, 116, 116));
        _btnPrev.Keys = [Key.Left, Key.A];
        _btnNext.Keys = [Key.Right, Key.D];
    }
}
