/*
 * Play derives the fighters, the mode and the presses from one seed, then runs Train or Fight
 * until a check throws. Both go through Mash and Rest, whose steps the referee watches one by one;
 * Pause steps the game directly, and compares snapshots instead. The dice are shared by the
 * set-up, the masher and the pauses, so adding, removing or moving a draw changes what a known
 * seed plays.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Soak;

/// <summary>One match of random fighters and random presses, played to its end before a <see cref="Referee"/>.</summary>
public sealed class SoakMatch
{
    const float TrainingSeconds = 40, CalmSeconds = 6;
    const float LongestMatch = 900;
    const int StepsPerPause = 900, PausedSteps = 20;

    static readonly CharacterId[] Everyone = [.. Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random)];
    static readonly CharacterId[] Heroes = [.. Everyone.Where(id => id.IsHero())];

    readonly Driver _game;
    readonly Dice _dice;
    readonly Masher _masher;
    readonly Referee _referee;

    SoakMatch(Driver game, Dice dice)
    {
        (_game, _dice) = (game, dice);
        _masher = new Masher(game, dice, stepsPerPress: dice.Range(2, 16));
        _referee = new Referee(game);
    }

    GameController Match => _game.Match;

    /// <summary>Plays the match of a seed, and throws at its first fault.</summary>
    public static void Play(int seed)
    {
        // Not the game's own seed, or the presses would echo its draws.
        var dice = new Dice(HashSeed(seed));
        // The second roll is made only when the first fails: 15% of matches are training, 20% of
        // the other 85%, or 17%, are story, and 68% are versus.
        var bout = new Bout(
            dice.Percent(15) ? ModeType.Training : dice.Percent(20) ? ModeType.Story : ModeType.Versus,
            dice.Pick(Heroes),
            dice.Pick(dice.Percent(50) ? Heroes : Everyone),
            dice.Pick(Enum.GetValues<AiLevel>()));
        using var game = Driver.StartMatch(bout, new Setup { Seed = seed });
        var match = new SoakMatch(game, dice);
        if (bout.Mode == ModeType.Training) match.Train();
        else match.Fight();
    }

    /// <summary>
    /// Large seeds wrap round instead of throwing; seed 1 gives 48282.
    /// </summary>
    static int HashSeed(int seed) => unchecked(seed * 48271 + 11);

    void Train()
    {
        // The order matters: Rest lets go of the keys and gives the fighters time to settle, so
        // the jump that follows can only come from the tap.
        Mash(TrainingSeconds);
        Rest(CalmSeconds);
        _referee.RequireCalm();
        _game.Tap(Key.W);
        _referee.Require(Match.Player.State == PlayerState.JUMP, "the controls don't answer");
    }

    void Fight()
    {
        // Some matches are cut short, so that the time-out meets the fighters in every state too.
        if (_dice.Percent(15)) Match.Timer = _dice.Range(3f, 20f);
        FightToResult();
        // The dice are rolled only when the button can be pressed, so a match without the offer
        // uses up no draw here.
        if (_game.CanPress("Revive") && _dice.Percent(60))
        {
            _game.Press("Revive");
            _game.WatchVideo();
            _referee.Require(Match.GameState != GameState.End, "the revival did nothing");
            FightToResult();
        }

        bool isVersus = GameControl.Instance.IsVersus;
        // A revival leads to a second result, yet the match must still be counted once.
        int counted = Utils.GetDailyQuest(isVersus ? DailyQuestType.FightVersus : DailyQuestType.FightStory);
        _referee.Require(counted == 1, $"the match was counted {counted} times");
    }

    void FightToResult()
    {
        // Taken before the mashing, so that after a revival the earlier result does not end the
        // second fight at once.
        int results = Match.Results;
        Mash(LongestMatch, until: () => Match.Results > results);
        _referee.Require(Match.Results > results, "the match never ends");
        _masher.LetGo();
        _game.TapDialogueUntil(() => _game.Shows<WinPanel>() || _game.Shows<LosePanel>());
        _game.WatchVideo();
        Rest(CalmSeconds);
        _referee.RequireCalm();
    }

    void Mash(float seconds, Func<bool>? until = null)
    {
        // Without a condition the comparison with true holds at every step, and the full time is
        // played. With one, it is asked before each step, so a result stops the presses at once.
        for (int i = 0; i < seconds * Time.StepsPerSecond && until?.Invoke() != true; i++)
        {
            if (_dice.Range(0, StepsPerPause) == 0) Pause();
            _masher.Mash();
            Step();
        }
    }

    void Pause()
    {
        if (Match.SkipPause) return;

        _game.Tap(Key.Escape);

        // A knock-out between the key's press and its release refuses the pause.
        if (Match.SkipPause && !_game.Shows<PausePanel>()) return;

        // Taken after the tap, whose own steps may still move the fighters.
        var before = Snapshot();
        for (int i = 0; i < PausedSteps; i++)
        {
            // The presses go on, so that one which reaches a fighter through the pause shows up in
            // the snapshot.
            _masher.Mash();
            _game.Step();
        }

        _referee.Require(Snapshot() == before, "the fight went on in the pause");
        _game.Press("Resume");
    }

    (Vector2, Vector2, PlayerState, float, float) Snapshot() =>
        (Match.Player.Body.Position, Match.Enemy.Body.Position, Match.Player.State, Match.Player.Mp, Match.Timer);

    void Rest(float seconds)
    {
        _masher.LetGo();
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++) Step();
    }

    void Step()
    {
        // The referee comes second, to judge the state that this step has produced.
        _game.Step();
        _referee.Watch();
    }
}
