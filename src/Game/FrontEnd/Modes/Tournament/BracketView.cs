/*
 * Draws the whole knock-out as two mirrored halves. The constructor fixes the layout, with Slot
 * giving each fighter's centre and Joint the point where a pair's lines meet; Show then fills in
 * fighters and colours. Places 2p and 2p + 1 of a round meet for place p of the next, so the
 * fighters in the data must follow that order. Each road has two parts: a fighter's own line as
 * far as the joint, and the winner's line from there on.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Game.FrontEnd.Modes.Tournament;

/// <summary>The knock-out's tree, on a <see cref="Page"/>: two halves that close in on the champion's place.</summary>
sealed class BracketView : Widget
{
    const int Champion = TournamentData.RoundsWhenFinished - 1;
    const float Top = 156;
    const float Height = 896;
    const float ChampionY = 366;
    const float RoundInterval = 0.08f;

    /// <summary>For each round, how far its slots stand from the middle, and their size.</summary>
    static readonly (float Reach, float Size)[] Columns = [(640, 100), (478, 108), (316, 118), (140, 132), (0, 190)];

    readonly TournamentItem[][] _roundItems;
    /// <summary>
    /// Index 0 holds the lines into round 1, so an index names the round that the winners come out
    /// of.
    /// </summary>
    readonly TournamentLine[] _winLines;
    readonly ChoiceFrame _player = new ChoiceFrame().Breathing(1.05f);

    public BracketView()
    {
        Add(Kit.Rays(Palette.Gold.Faded(0.6f)).At(650, ChampionY - 310, 620, 620));
        // Both line layers are added before the items, so that the portraits come after the lines
        // that end at them.
        var ink = Add(new Widget());
        var paint = Add(new Widget());
        _winLines = [.. Enumerable.Range(1, Champion).Select(round => LinesInto(round, ink, paint))];
        _roundItems = [.. Enumerable.Range(0, Columns.Length).Select(round => AddRound(round, ink, paint))];
        Add(Kit.Icon("trophy").At(892, ChampionY - 226, 136, 136)).Breathing(1.06f, seconds: 1.2f);
    }

    public void Show(TournamentData tournament)
    {
        var rounds = tournament.Rounds;
        foreach (var (round, items) in _roundItems.Index())
        {
            foreach (var (place, item) in items.Index())
            {
                // A round not drawn yet gives null here, and its places fall back to the random
                // portrait, no cross and the unwon colour.
                var fighters = rounds.ElementAtOrDefault(round)?.Fighters;
                var fighter = fighters?[place];
                var type = fighter?.Type ?? Type.Ready;

                // The second of a pair is the first one's rival, as the player's opponent is the player's.
                var against = place % 2 == 1 ? fighters?[place - 1].CharacterId : null;
                item.SetData(fighter?.CharacterId ?? CharacterId.Random, type, ColourOf(type == Type.Win), against);
            }
        }

        // Lines into a round light up once that round exists: with 3 rounds drawn, indexes 0 and 1
        // are gold and the rest bronze.
        foreach (var (boundary, line) in _winLines.Index()) line.SetColor(ColourOf(boundary < rounds.Count - 1));

        var hero = rounds[0].Fighters[0].CharacterId;
        // Moves the frame to the furthest round the hero reached. Round 0 matches by definition,
        // so the search can't return -1. The hero must stand at place 0 in each round.
        _roundItems[rounds.FindLastIndex(round => round.Fighters[0].CharacterId == hero)][0].Add(_player);
    }

    protected override void OnEnable()
    {
        foreach (var (round, items) in _roundItems.Index())
        {
            // Rounds appear from the outer columns inwards: round 0 at once, round 4 after 0.32
            // seconds.
            foreach (var item in items) item.PopIn(round * RoundInterval);
        }
    }

    /// <summary>The road that the winners took is lit gold; the rest is a dull bronze that lets the portraits lead.</summary>
    static Colour ColourOf(bool won) => won ? Palette.Gold : TournamentLine.Unwon;

    /// <summary>
    /// Each shift halves the field: 16 entrants would give 16, 8, 4, 2 and 1.
    /// </summary>
    static int SlotsIn(int round) => TournamentData.Entrants >> round;

    static Vector2 Slot(int round, int place)
    {
        float middle = Canvas.LayoutSize.X / 2;
        // Must come before the split into halves: a single slot would make perHalf 0, and the
        // remainder below would throw.
        if (round == Champion) return new Vector2(middle, ChampionY);

        int perHalf = SlotsIn(round) / 2;
        float side = place < perHalf ? -1 : 1;
        // Each half's height is cut into equal shares with a slot in the middle of each. With 4
        // slots perHalf is 2, so place 1 is on the left at 156 + 896 * 0.75 = 828, and place 3 is
        // level with it on the right.
        return new Vector2(middle + side * Columns[round].Reach, Top + Height * (place % perHalf + 0.5f) / perHalf);
    }

    /// <summary>Where the lines of the two fighters who meet for a place come together.</summary>
    static Vector2 Joint(int round, int place)
    {
        var (from, to) = (Slot(round - 1, 2 * place), Slot(round, place));
        // Usually halfway between the two columns, at the winner's height. The two finalists stand
        // level at y 604 on either side, so their lines meet in the middle there and one line
        // climbs to the champion at 366.
        return round == Champion ? new Vector2(to.X, from.Y) : new Vector2((from.X + to.X) / 2, to.Y);
    }

    static TournamentLine LinesInto(int round, Widget ink, Widget paint)
    {
        var lines = new TournamentLine(ink, paint);
        for (int place = 0; place < SlotsIn(round); place++) lines.Join(Joint(round, place), Slot(round, place));
        return lines;
    }

    TournamentItem[] AddRound(int round, Widget ink, Widget paint) => [.. Enumerable.Range(0, SlotsIn(round)).Select(place =>
    {
        var slot = Slot(round, place);
        float size = Columns[round].Size;
        // Each fighter has a separate line, so that a winner's stretch can be gold while the
        // loser's is not. The champion has nowhere further to go, hence null.
        var line = round == Champion ? null : new TournamentLine(ink, paint);
        line?.Join(slot, Joint(round + 1, place / 2));

        var item = Add(new TournamentItem(line).At(slot.X - size / 2, slot.Y - size / 2, size, size));
        // First-round names hang on the outer side of each half, away from the lines, which run
        // inwards.
        if (round == 0) item.AddName(place < SlotsIn(round) / 2 ? Anchor.Left : Anchor.Right);
        if (round == Champion) item.AddName(Anchor.Bottom);
        return item;
    })];
}
