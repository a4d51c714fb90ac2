using TenBanners.Engine.Input;

namespace TenBanners.Workshop.Soak;

/// <summary>A player with no plan: presses and lets go of the fight's keys at random.</summary>
/// <param name="game">Where the keys go.</param>
/// <param name="dice">Its own chance, apart from the game's.</param>
/// <param name="stepsPerPress">The mean number of steps from one press to the next.</param>
public sealed class Masher(Driver game, Dice dice, int stepsPerPress)
{
    const int LongestHold = 70;

    // A key that is listed twice is pressed twice as often.
    static readonly Key[] Held = [Key.A, Key.D, Key.D, Key.S, Key.K];
    static readonly Key[] Tapped = [Key.J, Key.J, Key.J, Key.J, Key.W, Key.W, Key.L, Key.U, Key.I, Key.O];

    readonly List<(Key Key, long Until)> _down = [];

    /// <summary>Posts this step's input.</summary>
    public void Mash()
    {
        Release(Time.Frame);
        if (dice.Range(0, stepsPerPress) > 0) return;

        bool holds = dice.Percent(30);
        var key = dice.Pick(holds ? Held : Tapped);
        foreach (var down in _down)
        {
            if (down.Key == key) return;
        }

        game.Stage.Input.Post(new InputEvent.KeyDown(key));
        _down.Add((key, Time.Frame + (holds ? dice.Range(1, LongestHold) : 1)));
    }

    public void LetGo() => Release(long.MaxValue);

    void Release(long now)
    {
        for (int i = _down.Count - 1; i >= 0; i--)
        {
            if (_down[i].Until > now) continue;

            game.Stage.Input.Post(new InputEvent.KeyUp(_down[i].Key));
            _down.RemoveAt(i);
        }
    }
}
