/*
 * Builds both faces of the lost-match overlay in the constructor and leaves them hidden. The first
 * holds the revival card with its clock, the second the defeat headline with the two ways out. The
 * other half of the class switches one face on, feeds the ring and the number from its countdown,
 * and supplies the button handlers.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat.Panels;

public sealed partial class LosePanel
{
    const float ExitDelay = 0.4f;

    readonly Widget _revivalGroup;
    readonly Image _fill;
    readonly Label _countDownText;
    readonly TextButton _btnNoThanks;
    readonly Widget _defeatGroup;
    readonly Headline _title;
    readonly Widget _exits;

    public LosePanel()
    {
        _revivalGroup = Page.Add(new Widget().Hidden());
        var card = _revivalGroup.Add(Kit.Panel().Centred(0, -20, 780, 640));
        card.Add(Kit.Ribbon(MatchTexts.Get("continue")));
        card.Add(Kit.Rays(Palette.Cinnabar).Centred(0, -86, 460, 460));
        var clock = card.Add(new Image(Art.Ui("round-button")).Centred(0, -86, 270, 270));
        _fill = clock.Add(new Image(Art.Get("hud/meter-ring")) { Colour = Palette.Cinnabar, Wipe = Wipe.Clockwise }.Fill(22));
        // The count runs from OfferTime, which is 5, down to 0, so these six digits cover it; a
        // longer offer needs more.
        _countDownText = clock.Add(new Label("", HudStyles.Headline(140)) { Alphabet = "012345" }.Fill(0, 0, 10, 0));
        card.Add(new Label(MatchTexts.Get("revivalHint"), Styles.Body(30)).Centred(0, 104, 680, 44));
        card.Add(PanelButtons.Create("Revive", "video", Lacquer.Gold, ButtonRevival, Key.Enter).Centred(0, 212, 460, 108));
        // It belongs to the group, not the card, and SetTime keeps it inactive until the countdown
        // is over.
        _btnNoThanks = _revivalGroup.Add(PanelButtons.Create("NoThanks", null, Lacquer.Dark, ButtonNoThanks, Key.Escape));
        _btnNoThanks.Centred(0, 370, 340, 72);

        _defeatGroup = Page.Add(new Widget().Hidden());
        _defeatGroup.Add(new Motes(Palette.Mana.Faded(0.5f)));
        _title = _defeatGroup.Add(ResultTitle.Defeat());
        _title.Y = -70;
        // One parent holds plate, hint and buttons, so that ShowDefeat can pop them in together.
        _exits = _defeatGroup.Add(new Widget().Centred(0, 240, 1200, 260));
        _exits.Add(new Image(Art.Ui("plate")).Centred(0, -92, 1120, 84));
        _exits.Add(new Label(MatchTexts.Get("defeatHint"), Styles.Body(32)) { Tint = Palette.Cream }.Centred(0, -90, 1000, 50));
        _exits.Add(PanelButtons.Create("Home", "home", Lacquer.Dark, ButtonHome, Key.Escape).Centred(-212, 50, 400, 108));
        _exits.Add(PanelButtons.Create("Retry", "retry", Lacquer.Red, ButtonRetry, Key.Enter).Centred(212, 50, 400, 108));
    }
}
