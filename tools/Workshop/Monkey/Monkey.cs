using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;

namespace TenBanners.Workshop.Monkey;

/// <summary>
/// A player with no plan at all: it presses whatever it can reach, taps keys, drags, waits, winds the clock on and
/// restarts the game, and holds the game to what must always be so.
/// </summary>
/// <param name="seed">Its own chance and the game's.</param>
/// <param name="progress">Told of the steps taken, now and then.</param>
/// <param name="setup">The computer that it plays on; a fresh one with the monkey's seed, if none is given.</param>
public sealed class Monkey(int seed, Action<long> progress, Setup? setup = null)
{
    const int ProgressEvery = 10_000;

    /// <summary>How long the game may leave the player nothing to press, though nothing is loading.</summary>
    const float DeadEndSeconds = 60;

    const int LongestWait = 240, LongestHold = 90;
    const int LongestClockJumpMinutes = 3 * 24 * 60;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    // Not the game's own seed, or the presses would echo its draws.
    readonly Dice _dice = new(unchecked(seed * 69621 + 7));
    readonly Setup _setup = setup ?? new() { Seed = seed };

    Driver _game = null!;
    long _reported;
    long _framesBefore;
    long _stuckSince = -1;

    /// <summary>The steps taken so far, over every restart, as of the last look.</summary>
    public long Steps { get; private set; }

    /// <summary>Where the monkey was at its last look.</summary>
    public string LastScreen { get; private set; } = "the start";

    long FramesNow => Time.Frame;

    /// <summary>Plays until so many steps have passed, and throws at the first fault.</summary>
    public void Play(long steps)
    {
        // Half the monkeys meet the game new, tutorial and all; the others come back to a home screen.
        _game = seed % 2 == 0 ? Driver.StartAtHome(_setup) : Driver.Start(_setup);
        try
        {
            while (Steps < steps)
            {
                Act();
                Steps = _framesBefore + FramesNow;
                Check();
                Report();
            }
        }
        finally
        {
            _game.Dispose();
        }

        Report(force: true);
    }

    void Act()
    {
        int roll = _dice.Range(0, 1000);
        if (roll < 520) PressSomething();
        else if (roll < 620) _game.Click(AnyPoint());
        else if (roll < 770) _game.Tap(_dice.Pick(Keys));
        else if (roll < 820) HoldKey();
        else if (roll < 870) _game.Drag(AnyPoint(), AnyPoint(), steps: _dice.Range(2, 20));
        else if (roll < 890) _game.Post(new InputEvent.Wheel(AnyPoint(), _dice.Range(-3f, 3f)));
        else if (roll < 988) _game.Step(_dice.Range(1, LongestWait));
        else if (roll < 997) _game.Setup.Clock.Advance(TimeSpan.FromMinutes(_dice.Range(1, LongestClockJumpMinutes)));
        else Restart();
    }

    void PressSomething()
    {
        var reachable = _game.Reachable.ToList();
        if (reachable.Count == 0) _game.Step();
        else _game.Click(_dice.Pick(reachable).Centre);
    }

    void HoldKey()
    {
        var key = _dice.Pick(Keys);
        _game.KeyDown(key);
        _game.Step(_dice.Range(1, LongestHold));
        _game.KeyUp(key);
    }

    /// <summary>Closes the game wherever it is, as a player would close the window, and starts it again on the same save.</summary>
    void Restart()
    {
        _framesBefore += FramesNow;
        _game.Dispose();
        _game = Driver.Start(_setup);
    }

    /// <summary>The fight logs a knock-down out of the air for its developers; it is a rare blow, not a fault.</summary>
    public static bool IsExpected(string error) => error == "Fall Break";

    void Check()
    {
        LastScreen = Describe();
        if (_setup.Shell.Errors.Find(error => !IsExpected(error)) is { } fault) throw new DrivingException($"the game logged an error: {fault}");

        bool stuck = !LoadingManager.Instance.IsBusy && !_game.Reachable.Any();
        if (!stuck)
        {
            _stuckSince = -1;
            return;
        }

        if (_stuckSince < 0) _stuckSince = Steps;
        if (Steps - _stuckSince > DeadEndSeconds * Time.StepsPerSecond)
        {
            throw new DrivingException($"for {DeadEndSeconds} s there was nothing to press");
        }
    }

    string Describe()
    {
        var top = _game.Reachable.Select(control => control.Name).Where(name => name.Length > 0).Take(4);
        return $"{_game.Scene} ({string.Join(", ", top)})";
    }

    void Report(bool force = false)
    {
        if (!force && Steps - _reported < ProgressEvery) return;

        progress(Steps - _reported);
        _reported = Steps;
    }

    Vector2 AnyPoint() => new(_dice.Range(0f, Canvas.LayoutSize.X), _dice.Range(0f, Canvas.LayoutSize.Y));
}
