/*
 * Builds the tournament screen once: the bracket, the caption plate, the prize and three buttons
 * bound to handlers in the class's other half. Initialize there fills these widgets, decides which
 * buttons are active and has PlaceReset set the look and place of the third.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes.Tournament;

public sealed partial class TournamentPanel
{
    static readonly Colour LoseColour = Colour.Hex(0xff4a38);

    readonly BracketView _bracket;
    readonly Label _roundText;
    readonly GiftStrip _prize;
    readonly TextButton _btnFight;
    readonly TextButton _btnClaim;
    readonly TextButton _btnReset;

    public TournamentPanel()
        : base("Tournament screen")
    {
        Add(Kit.Backdrop("stands")).Colour = Colour.Hex(0xb0a4b8);
        Add(new Motes(Palette.Gold));
        var page = Add(new Page());
        _bracket = page.Add(new BracketView());

        var plate = page.Add(new Image(Art.Ui("plate")).Pin(Anchor.Top, 0, 26, 620, 100));
        _roundText = plate.Add(new Label("", Styles.Heading(50)).Fill(56, 0, 56, 6));

        var prize = page.Add(new Widget().Pin(Anchor.Top, 0, 676, 340, 184));
        prize.Add(ModeKit.Rubric(ModeKit.Text["prize"], 340));
        _prize = prize.Add(new GiftStrip(Axis.Horizontal, tileSize: 128).Pin(Anchor.Bottom, 0, 0, 0, 0));

        // Fight and Claim overlap on the page, which works because Initialize activates one for
        // Ready and the other for Win, never both.
        _btnFight = page.Add(new TextButton("Fight", Texts.Common["fight"], Lacquer.Red, ButtonFight).At(770, 878, 380, 100));
        _btnClaim = page.Add(new TextButton("Claim", Texts.Common["claim"], Lacquer.Jade, ButtonReward).At(770, 900, 380, 100));
        // Gets no place here; PlaceReset sets it whenever Initialize shows a tournament.
        _btnReset = page.Add(new TextButton("New tournament", ModeKit.Text["newTournament"], Lacquer.Dark, ButtonNewTournament));
    }

    /// <summary>Giving up is a lesser action under the fight button; after a loss, starting anew is the main one.</summary>
    void PlaceReset(bool isAlone)
    {
        _btnReset.Lacquer = isAlone ? Lacquer.Red : Lacquer.Dark;
        // Alone, it takes the middle of the page at full size. Otherwise it starts at y 992, just
        // below the fight button's lower edge at 878 + 100 = 978.
        if (isAlone) _btnReset.At(710, 900, 500, 100);
        else _btnReset.At(780, 992, 360, 66);
    }
}
