using TenBanners.Game.FrontEnd.DailyReward;

namespace TenBanners.Workshop.Driving;

/// <summary>Plays a game without a window: it steps the stage and works the real controls. Tests and tools share it.</summary>
public sealed partial class Driver : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / Time.StepsPerSecond;

    /// <summary>An empty stage, with no game on it yet.</summary>
    public Driver(Setup? setup = null)
    {
        Setup = setup ?? new Setup();
        Stage = new Stage(Setup.ToHost());
        Stage.Compositor = Setup.Compositor?.Invoke(Stage);
    }

    public Setup Setup { get; }
    public Stage Stage { get; }
    public ScriptedShell Shell => Setup.Shell;

    /// <summary>The node of the active scene.</summary>
    public Node Scene => Stage.Scenes.Active;

    /// <summary>Starts the game as a player would, and waits until the loading screen lifts.</summary>
    /// <param name="setup">The computer; a fresh one, if none is given.</param>
    /// <param name="save">Changes the saved state first, through <see cref="Utils"/> and <see cref="MyPref"/>.</param>
    public static Driver Start(Setup? setup = null, Action? save = null)
    {
        var game = new Driver(setup);
        try
        {
            save?.Invoke();
            Boot.Start();
            game.WaitForLoad();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Like <see cref="Start"/>, for a player who has been through the tutorial and today's login calendar.</summary>
    public static Driver StartAtHome(Setup? setup = null, Action? save = null) => StartAtCalendar(setup, () =>
    {
        DayAnchor.SetToday(DailyRewardPanel.KEY_DAILY);
        save?.Invoke();
    });

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Setup.Clock.Advance(StepLength);
            Stage.Step();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    /// <summary>Steps until something is so, and tells how many seconds that took. It is a fault if it takes too long.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float limit = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int steps = 0;
        for (; !condition(); steps++)
        {
            if (steps > limit * Time.StepsPerSecond) throw new DrivingException($"Still not so after {limit} s: {what}");
            Step();
        }

        return steps * Time.FixedStep;
    }

    public void WaitForLoad() => WaitUntil(() => !LoadingManager.Instance.IsBusy);

    /// <summary>Everything of a kind that is live on the stage.</summary>
    public IEnumerable<T> All<T>() where T : Behaviour => Stage.Root.All<T>().Where(found => found.IsLive);

    /// <summary>The one live thing of a kind.</summary>
    public T Find<T>() where T : Behaviour => All<T>().ToList() switch
    {
        [var only] => only,
        var found => throw new DrivingException($"There are {found.Count} live {typeof(T).Name}s, not one."),
    };

    public bool Shows<T>() where T : Behaviour => All<T>().Any();

    public void Dispose()
    {
        Stage.Compositor?.Dispose();
        Stage.Dispose();
    }
}
