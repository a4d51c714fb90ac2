/*
 * Measures how close two fighters come and how much of their bodies overlap, and prints it as two
 * tables and a list. Still stages one pair in set places and reads distance and cover after a walk
 * or during strikes, using a Silhouette of each fighter. InPlay lets a Duelist fight whole matches
 * with the same pair and counts the steps spent near. The list at the end needs no match: it asks
 * BodyRoom about the looks directly. Nothing here passes or fails, so Run returns true once all is
 * printed.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Balance;

namespace TenBanners.Workshop.Bodies;

/// <summary>
/// How far fighters keep their heads and torsos apart up close. For each pair it fills both silhouettes and tells how much
/// of one the other covers, walked in, through a strike chain and pinned at each wall; then it plays versus matches and
/// tells how often the two stood near while both were on the ground. Last it lists the looks that need more room
/// on the ground than a look may have, and in which of their clips.
/// </summary>
sealed class BodiesCommand : ICommand
{
    /// <summary>
    /// Distances between the x of the two bodies. The two counts are nested: a step at 0.7 is
    /// counted under both, one at 1.0 only under the first.
    /// </summary>
    const float Near = 1.15f, VeryNear = 0.8f;

    /// <summary>
    /// The first of a pair is the player, who walks and strikes in Still; the second is the
    /// opponent.
    /// </summary>
    static readonly (CharacterId, CharacterId)[] Pairs =
    [
        (CharacterId.Tavro, CharacterId.Tavro), (CharacterId.Thrumbo, CharacterId.Thrumbo),
        (CharacterId.KelvoYellow, CharacterId.Thrumbo), (CharacterId.Tavro, CharacterId.DemonLeader5),
        (CharacterId.Tavro, CharacterId.DemonSoldier4),
    ];

    public string Usage => "bodies [--matches N]";

    public bool Run(Arguments arguments)
    {
        int matches = arguments.Number("matches", 24);
        Console.WriteLine("| pair | rooms | walked in: apart, covered | strike chain | chain at a wall | pinned right | pinned left |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var pair in Pairs) Console.WriteLine(Still(pair));

        Console.WriteLine();
        Console.WriteLine($"| pair | steps on the ground | nearer than {Near} | nearer than {VeryNear} | nearer than their rooms |");
        Console.WriteLine("|---|---|---|---|---|");
        foreach (var pair in Pairs) Console.WriteLine(InPlay(pair, matches));

        var looks = Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random).Select(id => (id, FighterAsset.Of(id))).ToList();
        // Keeps the looks whose largest need exceeds the limit, widest first. The needs are put in
        // a list because they are gone through here for the largest and again below for the clips.
        var over = looks
            .Select(look => (look.id, Needs: BodyRoom.NeededBy(look.Item2.Look, look.Item2.Moves).ToList()))
            .Select(look => (look.id, look.Needs, Most: look.Needs.Max(need => need.Room)))
            .Where(look => look.Most > BodyRoom.MostRoom)
            .OrderByDescending(look => look.Most)
            .ToList();
        Console.WriteLine();
        Console.WriteLine($"{over.Count} of {looks.Count} looks need more than {BodyRoom.MostRoom} on the ground"
            + (over.Count > 0 ? ", in the clips named:" : "."));
        foreach (var (id, needs, most) in over)
        {
            // A look is listed for its largest need, but only the clips that are themselves over
            // the limit are named, the worst first.
            Console.WriteLine($"- {id} {most:0.00}: " + string.Join(", ", needs
                .Where(need => need.Room > BodyRoom.MostRoom)
                .OrderByDescending(need => need.Room)
                .Select(need => $"{need.Clip} {need.Room:0.00}")));
        }

        Console.WriteLine($"Measured {Pairs.Length} pairs, {matches} matches each.");
        return true;
    }

    /// <summary>
    /// Builds one row of the first table from a single match. The order counts: each chain starts
    /// from where the walk before it left the two, and each wait lets the strikes play out before
    /// the fighters are placed anew.
    /// </summary>
    static string Still((CharacterId Player, CharacterId Enemy) pair)
    {
        using var game = Driver.StartMatch(new Bout(Player: pair.Player, Enemy: pair.Enemy));
        var (player, enemy) = (game.Match.Player, game.Match.Enemy);
        string rooms = $"{RoomOf(player):0.00} + {RoomOf(enemy):0.00}";

        game.Place(-4, 1);
        string walkedIn = Walk(game, Key.D);
        string chain = Chain(game);
        game.Wait(1.5f);

        // The opponent now stands at the right end of the stage, so walking right presses the
        // player against someone with no room to give way. The left side is the mirror of this,
        // without a chain.
        game.Place(6, GeneralIndex.RightTarget.X);
        string pinnedRight = Walk(game, Key.D);
        string chainAtWall = Chain(game);
        game.Wait(1.5f);

        game.Place(-6, GeneralIndex.LeftTarget.X);
        string pinnedLeft = Walk(game, Key.A);
        return $"| {pair.Player} against {pair.Enemy} | {rooms} | {walkedIn} | {chain} | {chainAtWall} | {pinnedRight} | {pinnedLeft} |";
    }

    /// <summary>
    /// Holds the key for a second, then waits a fifth of a second after its release, so that the
    /// reading is taken at rest and not in mid-stride.
    /// </summary>
    static string Walk(Driver game, Key toward)
    {
        game.KeyDown(toward);
        game.Wait(1);
        game.KeyUp(toward);
        game.Wait(0.2f);
        return $"{Apart(game):0.00}, {Covered(game):P0}";
    }

    /// <summary>Three strikes into the dummy, and the most of a body that was covered while they drifted in.</summary>
    static string Chain(Driver game)
    {
        // The two extremes are kept apart, so the nearest distance and the largest cover in the
        // result may come from different steps.
        float nearest = float.MaxValue, most = 0;
        for (int strike = 0; strike < 3; strike++)
        {
            game.Tap(Key.J);
            // A quarter of a second is watched after each press, and the next strike follows
            // straight on.
            for (int step = 0; step < Time.StepsPerSecond / 4; step++)
            {
                game.Step();
                nearest = Math.Min(nearest, Apart(game));
                most = Math.Max(most, Covered(game));
            }
        }

        return $"{nearest:0.00}, {most:P0}";
    }

    static FighterAsset AssetOf(Fighter fighter) => fighter.Body.Children.OfType<Puppet>().First().Asset;

    static float RoomOf(Fighter fighter) => BodyRoom.Of(AssetOf(fighter).Look, AssetOf(fighter).Moves);

    static float Apart(Driver game) => Math.Abs(game.Match.Player.Body.X - game.Match.Enemy.Body.X);

    /// <summary>The larger share of either fighter's head and torso that the other's covers.</summary>
    static float Covered(Driver game)
    {
        var (player, enemy) = (game.Match.Player, game.Match.Enemy);
        float middle = (player.Body.X + enemy.Body.X) / 2;
        // Both grids must share one middle, because cells are compared index by index. If 50 cells
        // are common to bodies of 100 and 200 cells, the shares are 0.5 and 0.25, and 0.5 is
        // returned.
        Silhouette one = new(player, middle), other = new(enemy, middle);
        return Math.Max(one.CoveredBy(other), other.CoveredBy(one));
    }

    /// <summary>
    /// Plays the matches in parallel, each with its own game and a seed taken from its index, and
    /// pools their steps into one row.
    /// </summary>
    static string InPlay((CharacterId Player, CharacterId Enemy) pair, int matches)
    {
        long grounded = 0, near = 0, veryNear = 0, inside = 0;
        Parallel.For(0, matches, seed =>
        {
            using var game = Driver.StartMatch(new Bout(ModeType.Versus, pair.Player, pair.Enemy, AiLevel.Level4), new Setup { Seed = seed + 1 });
            var (player, enemy) = (game.Match.Player, game.Match.Enemy);
            float gap = BodySpacing.Gap(player, enemy);
            var duelist = new Duelist(game, new Dice(seed));
            // Counted locally and added to the shared totals once per match, so the threads do not
            // contend at every step.
            long g = 0, n = 0, v = 0, i = 0;
            // Half a minute beyond the match clock. A match that reaches this limit simply stops,
            // and its steps still count.
            int limit = (int)((GameController.MaxTimer + 30) * Time.StepsPerSecond);
            for (int step = 0; step < limit && game.Match.GameState != GameState.End; step++)
            {
                duelist.Play();
                game.Step();
                // A jump over the other brings the two close in x without their bodies meeting, so
                // steps with either in the air are left out of all the counts, the total too.
                if (player.IsAirborne || enemy.IsAirborne) continue;

                float apart = Math.Abs(player.Body.X - enemy.Body.X);
                g++;
                if (apart < Near) n++;
                if (apart < VeryNear) v++;
                // The small tolerance keeps fighters who stand exactly at their gap from being
                // counted as inside it through rounding.
                if (apart < gap - 1e-3f) i++;
            }

            Interlocked.Add(ref grounded, g);
            Interlocked.Add(ref near, n);
            Interlocked.Add(ref veryNear, v);
            Interlocked.Add(ref inside, i);
        });

        // With no steps on the ground, as with --matches 0, the divisor becomes 1 and the shares
        // read 0 instead of NaN.
        float Share(long count) => (float)count / Math.Max(grounded, 1);
        return $"| {pair.Player} against {pair.Enemy} | {grounded} | {Share(near):P1} | {Share(veryNear):P1} | {Share(inside):P1} |";
    }
}
