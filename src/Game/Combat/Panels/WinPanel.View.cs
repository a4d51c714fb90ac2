/*
 * Builds the victory overlay and holds the moves that rearrange it. The constructor creates stars,
 * gift tiles, offer and exits, with those that depend on the outcome hidden. The other half of the
 * class then calls the Show methods: stars and Next for a story level, gifts once they are
 * granted, and the exits when the offer closes. Whether Next is active decides where Home goes.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.Combat.Panels;

public sealed partial class WinPanel
{
    const float StarDelay = 0.45f;
    const float GiftDelay = 0.6f;
    const float OfferDelay = 0.4f;
    const float Stagger = 0.2f;
    const float SlideTime = 0.25f;

    const float OfferY = 390;
    const float ExitY = 370;
    /// <summary>
    /// Two buttons 400 wide, centred at -212 and 212, leave a gap of 24 between them.
    /// </summary>
    const float ExitX = 212;
    const float ExitWidth = 400;
    const float ExitHeight = 108;

    /// <summary>Where the offer and Next stand side by side while the offer runs: the offer to the left, Next to the right.</summary>
    const float OfferBesideNext = -206;
    /// <summary>
    /// The shifted Double button ends at -206 + 50 + 290 = 134, and Next begins at 364 - 200 = 164.
    /// </summary>
    const float NextBesideOffer = 364;
    /// <summary>
    /// The same 48 lifts the Double button within its group, so the two stand level.
    /// </summary>
    const float NextBesideOfferY = OfferY - 48;

    readonly Headline _title;
    readonly Widget _starShelf;
    readonly Stack _starGroup;
    readonly StoryStar[] _stars;
    readonly Stack _giftRect;
    readonly GiftUi[] _giftUis;
    readonly Widget _x2Group;
    readonly Image _btnX2Fill;
    readonly TextButton _btnNoThanks;
    readonly TextButton _btnHome;
    readonly TextButton _btnNext;

    public WinPanel()
    {
        Page.Add(new Motes(Palette.Gold));
        _title = Page.Add(ResultTitle.Triumph("victory"));
        _title.Y = -170;

        _starShelf = Page.Add(new Widget().Centred(0, -28, 0, 0).Hidden());
        _starShelf.Add(new Image(Art.Get("hud/lacquer-plate")).Centred(0, 50, 820, 132));
        _starGroup = _starShelf.Add(new Stack(Axis.Horizontal));
        // The order is that of the screen, with the larger star for the win in the middle;
        // ShowStars relies on these indices.
        _stars = [AddStar("starTime", 110), AddStar("starWin", 140), AddStar("starHp", 110)];

        _giftRect = Page.Add(new Stack(Axis.Horizontal, 24).Centred(0, 100, 0, 0));
        // One tile for each gift type, in order of value. ShowGifts uses the type as an index, so
        // the values must run from zero without gaps.
        _giftUis = [.. Enum.GetValues<GiftType>().Select(type => _giftRect.Add(new GiftUi(type).Hidden()))];

        // Home and Next come first, so that Enter doubles the reward while the offer stands and goes on once it has closed.
        _btnHome = Page.Add(PanelButtons.Create("Home", "home", Lacquer.Jade, ButtonHome, Key.Enter, Key.Escape));
        _btnHome.Centred(0, ExitY, ExitWidth, ExitHeight).Hidden();
        _btnNext = Page.Add(PanelButtons.Create("Next", "next", Lacquer.Red, ButtonNext, Key.Enter, Key.Right));
        _btnNext.Centred(ExitX, ExitY, ExitWidth, ExitHeight).Hidden();

        _x2Group = Page.Add(new Widget().Centred(0, OfferY, 800, 220));
        _x2Group.Add(PanelButtons.Create("Double", "video", Lacquer.Gold, ButtonX2Gift, Key.Enter).Centred(50, -48, 580, 108));
        var clock = _x2Group.Add(new Image(Art.Ui("round-button")).Centred(-304, -50, 116, 116));
        _btnX2Fill = clock.Add(new Image(Art.Get("hud/meter-ring")) { Colour = Palette.Jade, Wipe = Wipe.Clockwise }.Fill(8));
        clock.Add(new Label("×2", Styles.Title(42)));
        _btnNoThanks = _x2Group.Add(PanelButtons.Create("NoThanks", null, Lacquer.Dark, ButtonNoThanks, Key.Escape));
        // Stays hidden until the offer's countdown has run out.
        _btnNoThanks.Centred(0, 62, 340, 72).Hidden();
    }

    StoryStar AddStar(string textKey, float size) => _starGroup.Add(new StoryStar(MatchTexts.Get(textKey), size));

    void ShowStars(bool win, bool time, bool hp)
    {
        // The shelf needs room, so the title moves up and the gifts move down.
        _starShelf.Active = true;
        (_title.Y, _giftRect.Y) = (-225, 170);
        // The win comes first, though it stands in the middle. With all three earned the stars
        // start at 0.45, 0.65 and 0.85 seconds; a missed one leaves its pause in place.
        if (win) _stars[1].Earn(StarDelay);
        if (time) _stars[0].Earn(StarDelay + Stagger);
        if (hp) _stars[2].Earn(StarDelay + 2 * Stagger);
    }

    void ShowGifts(float delay)
    {
        foreach (var gift in Context.Gifts)
        {
            // Showing the gifts again after doubling reuses the same tiles with the new values.
            // Two gifts of one type would share a tile, and the later would show.
            var tile = _giftUis[(int)gift.Type];
            tile.SetGift(gift);
            tile.PopIn(delay);
            delay += Stagger;
        }
    }

    /// <summary>Next stands beside the offer from the start, since the next level need not wait for it.</summary>
    void ShowNext(float delay)
    {
        _btnNext.Active = true;
        _btnNext.Position = new Vector2(NextBesideOffer, NextBesideOfferY);
        _x2Group.X = OfferBesideNext;
        _btnNext.PopIn(delay);
    }

    /// <summary>Home takes the offer's place, and Next moves in beside it.</summary>
    void ShowExits()
    {
        _btnHome.Active = true;
        // Without Next, Home stands alone in the centre; otherwise it goes left and Next slides to
        // the right-hand place.
        _btnHome.X = _btnNext.Active ? -ExitX : 0;
        _btnHome.PopIn();
        if (_btnNext.Active) _btnNext.MoveTo(new Vector2(ExitX, ExitY), SlideTime);
    }

    /// <summary>
    /// Runs when the countdown completes; closing the offer sooner kills that tween.
    /// </summary>
    void OfferDecline()
    {
        _btnNoThanks.Active = true;
        _btnNoThanks.PopIn();
    }
}
