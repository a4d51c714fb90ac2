/*
 * Lays the hero's own matches out in one row, leaving out the rest of the bracket. The constructor
 * fixes the slots, the roads between them and the cup; Show then fills each slot from the round
 * with the same index. The hero is taken to be fighter 0 of round 0, and a bout counts as won when
 * that hero also stands first in the next round.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Game.FrontEnd.Modes.Tournament;

/// <summary>
/// The player's road through a running tournament, in a row: the rival of each bout, crossed out once beaten, the next one
/// framed, those still to come as question marks, and the cup at the end.
/// </summary>
sealed class BoutLadder : Widget
{
    /// <summary>
    /// The last round of a finished tournament holds only the champion, so it has no bout.
    /// </summary>
    const int Bouts = TournamentData.RoundsWhenFinished - 1;
    const float Portrait = 96;
    const float Step = 117;
    const float RubricHeight = 64;

    readonly TournamentItem[] _rivals;
    readonly Label _round;
    readonly ChoiceFrame _next = new ChoiceFrame().Breathing(1.05f);

    public BoutLadder()
    {
        _round = Add(new Label("", Styles.Heading(30) with { Colour = Palette.Gold }).Pin(Anchor.Top, 0, 0, 440, RubricHeight - 20));
        Add(new Image(Art.Ui("divider")).Pin(Anchor.Top, 0, RubricHeight - 24, 440, 24));
        // The roads share these two layers, which are added before the portraits, ink first and
        // paint second.
        var ink = Add(new Widget());
        var paint = Add(new Widget());
        _rivals = [.. Enumerable.Range(0, Bouts).Select(bout =>
        {
            var road = new TournamentLine(ink, paint);
            // The last rival's road runs to slot Bouts, where the cup stands. The slots are level,
            // so each road is a single straight piece.
            road.Join(SlotCentre(bout), SlotCentre(bout + 1));
            var (x, y) = (SlotCentre(bout).X, SlotCentre(bout).Y);
            return Add(new TournamentItem(road).At(x - Portrait / 2, y - Portrait / 2, Portrait, Portrait));
        })];

        var cup = SlotCentre(Bouts);
        Add(Kit.Rays(Palette.Gold.Faded(0.5f)).At(cup.X - Portrait, cup.Y - Portrait, 2 * Portrait, 2 * Portrait));
        Add(Kit.Icon("trophy").At(cup.X - 58, cup.Y - 62, 116, 116)).Breathing(1.06f, seconds: 1.2f);
        _next.Show(isRival: true);
    }

    public void Show(TournamentData tournament)
    {
        var rounds = tournament.Rounds;
        var hero = rounds[0].Fighters[0].CharacterId;
        _round.Text = TournamentPanel.Caption(tournament);
        // Also false for a round that isn't drawn yet: the lookup gives null, which equals no
        // hero.
        bool StillIn(int round) => rounds.ElementAtOrDefault(round)?.Fighters[0].CharacterId == hero;

        // Switched off first, so the frame stays hidden when no bout is waiting, as after a win or
        // a loss.
        _next.Active = false;
        foreach (var (bout, item) in _rivals.Index())
        {
            // With two rounds drawn and the hero in both, bout 0 shows its beaten rival in gold,
            // bout 1 shows the next rival, and later bouts have none and show the random portrait.
            var rival = StillIn(bout) ? rounds[bout].Fighters[1] : null;
            bool beaten = StillIn(bout + 1);
            item.SetData(rival?.CharacterId ?? CharacterId.Random, rival?.Type ?? Type.Ready, beaten ? Palette.Gold : TournamentLine.Unwon);
            if (rival is not null && !beaten && tournament.Type == Type.Ready) item.Add(_next).Active = true;
        }
    }

    /// <summary>
    /// Slot 0 is centred at x 48, slot 1 at 165, and all of them at y 64 + 12 + 48 = 124.
    /// </summary>
    static Vector2 SlotCentre(int slot) => new(Portrait / 2 + slot * Step, RubricHeight + 12 + Portrait / 2);
}
