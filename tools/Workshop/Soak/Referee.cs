using TenBanners.Game.Combat;

namespace TenBanners.Workshop.Soak;

/// <summary>Watches a match, step by step, for whatever must never happen in one.</summary>
public sealed class Referee
{
    /// <summary>A cinematic and the knock-down that it ends in, with time to spare.</summary>
    const float LongestMotion = 5;

    /// <summary>The seconds of play that one action, reaction or effect may take.</summary>
    const float LongestAction = 5;

    /// <summary>The longest charge: from no mana to a full bar. The tables' longest wait comes on top.</summary>
    const float LongestCharge = 12;

    const float LongestSlowMotion = 4;

    readonly Driver _game;
    readonly GameController _match;
    readonly Node _overlay;
    readonly Dictionary<(object, string), float> _clocks = [];
    readonly Dictionary<Fighter, (PlayerState, FighterMove, float)> _lastSeen = [];
    int _decisions;
    bool _hasEnded;
    bool _wasRevived;

    public Referee(Driver game)
    {
        _game = game;
        _match = game.Match;
        _overlay = game.Scene.All<CinematicOverlay>().Single();
    }

    /// <summary>An effect or projectile that still shows, if there is one.</summary>
    public VisualEffect? Leftover =>
        _game.All<VisualEffect>().FirstOrDefault(effect => !effect.IsWithin(_match.Player.Body) && !effect.IsWithin(_overlay));

    float PlayDelta => _match.GameState == GameState.Playing ? Time.Delta : 0;

    /// <summary>Checks the step that was just played.</summary>
    public void Watch()
    {
        WatchResult();
        Watch(_match.Player);
        Watch(_match.Enemy);
        WatchDecisions();
        Require(_match.Player.Animator.Speed > 0 || _match.Enemy.Animator.Speed > 0, "both fighters are frozen");
        Limit(_match, "holds in Motion", _match.GameState == GameState.Motion, LongestMotion, Time.Delta);
        Limit(_overlay, "stays dark", _overlay.Active, LongestMotion, Time.Delta);
        Limit(_match, "runs in slow motion", Time.Scale is > 0 and not 1, LongestSlowMotion, Time.FixedStep);
    }

    /// <summary>Checks a match in which nothing has happened for a while.</summary>
    public void RequireCalm()
    {
        Require(Time.Scale == 1 && !_overlay.Active, "the time scale or the overlay is not back to normal");
        Require(!_match.Player.IsAirborne && !_match.Enemy.IsAirborne, "a fighter hangs in the air");
        Require(Leftover is null, $"the effect {Leftover} never went");
    }

    public void Require(bool holds, string fault)
    {
        if (holds) return;

        throw new DrivingException($"{fault} ({_match.GameState}; {Describe(_match.Player)}; {Describe(_match.Enemy)})");
    }

    static string Describe(Fighter fighter) =>
        $"{fighter.Side} {fighter.State} in {fighter.Animator.State} at {fighter.Body.Position} with {fighter.Hp:0} health";

    void WatchResult()
    {
        bool isOver = _match.GameState == GameState.End;
        if (_hasEnded && !isOver)
        {
            Require(_match.IsRevival && !_wasRevived, "the match went on after its end");
            _wasRevived = true;
        }

        _hasEnded = isOver;
        Require(_match.Results <= (_wasRevived ? 2 : 1), "the match came to a result twice");
    }

    void Watch(Fighter fighter)
    {
        Require(float.IsFinite(fighter.Body.X + fighter.Body.Y + fighter.Hp + fighter.Mp), "a value is not a number");
        Require(fighter.Body.Y >= 0, "a fighter is under the ground");

        // Every blow that lands starts the clock again: a long combo is no fault.
        var seen = (fighter.State, fighter.Animator.State, fighter.Hp);
        bool isSame = _lastSeen.GetValueOrDefault(fighter) == seen;
        _lastSeen[fighter] = seen;
        bool isResting = fighter.State is PlayerState.IDLE or PlayerState.MOVE or PlayerState.BUFF or PlayerState.DEFEND
            && fighter.Animator.State <= FighterMove.Defense && !fighter.IsAirborne;
        Limit(fighter, "is stuck", isSame && !isResting, LongestAction, PlayDelta);
    }

    void WatchDecisions()
    {
        var context = GameControl.Instance;
        var enemy = _match.Enemy;
        bool isWaiting = !context.IsTraining && enemy.Decisions == _decisions && enemy.State != PlayerState.HIT;
        float longestWait = Math.Max(context.GetAiInfo.AiBase.Duration, context.GetAiInfo.AiFull.Duration);
        _decisions = enemy.Decisions;
        Limit(enemy, "takes no decision", isWaiting, longestWait + LongestCharge, PlayDelta);
        Limit(enemy, "stands undecided", isWaiting && enemy.State == PlayerState.IDLE, longestWait + 2, PlayDelta);
    }

    /// <summary>Times how long something has been so without a break.</summary>
    void Limit(object subject, string fault, bool isSo, float longest, float seconds)
    {
        float total = _clocks[(subject, fault)] = isSo ? _clocks.GetValueOrDefault((subject, fault)) + seconds : 0;
        if (total > longest) Require(false, $"{subject.GetType().Name} {fault} for {longest} s");
    }
}
