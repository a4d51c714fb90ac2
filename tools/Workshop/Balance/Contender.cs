using TenBanners.Engine.Input;
using TenBanners.Game.Combat;

namespace TenBanners.Workshop.Balance;

/// <summary>Someone at the keyboard for the player's side: told every step to press or let go of the fight's keys.</summary>
public abstract class Contender(Driver game)
{
    readonly HashSet<Key> _held = [];

    protected Driver Game => game;

    protected GameController Match => game.Match;

    /// <summary>Posts this step's input; the caller steps the game.</summary>
    public abstract void Play();

    /// <summary>Lets go of everything, as at the end of a match.</summary>
    public void LetGo()
    {
        foreach (var key in _held) game.Stage.Input.Post(new InputEvent.KeyUp(key));
        _held.Clear();
    }

    /// <summary>Keeps a key down, or lets it go.</summary>
    protected void Hold(Key key, bool down)
    {
        if (down == _held.Contains(key)) return;

        game.Stage.Input.Post(down ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
        if (down) _held.Add(key);
        else _held.Remove(key);
    }

    /// <summary>A press and its release within the same step, as a quick finger makes.</summary>
    protected void Tap(Key key)
    {
        game.Stage.Input.Post(new InputEvent.KeyDown(key));
        game.Stage.Input.Post(new InputEvent.KeyUp(key));
    }
}
