using TenBanners.Engine.Ui;

namespace TenBanners.Engine.Input;

/// <summary>Holds the host's events until the next step.</summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> _events = [];
    readonly List<InputEvent> _delivered = [];

    public event Action<bool>? FocusChanged;

    public void Post(InputEvent input) => _events.Enqueue(input);

    /// <summary>A release that came with its own press is kept for the next step, so that the briefest tap is still a hold.</summary>
    internal void Deliver(ControlRouter controls)
    {
        _delivered.Clear();
        while (_events.TryPeek(out var input) && !EndsFreshPress(input))
        {
            _delivered.Add(_events.Dequeue());
            controls.Handle(input);
            if (input is InputEvent.Focus focus) FocusChanged?.Invoke(focus.HasFocus);
        }

        controls.UpdateHover();
    }

    bool EndsFreshPress(InputEvent input)
    {
        foreach (var earlier in _delivered)
        {
            if (earlier is InputEvent.KeyDown key && input is InputEvent.KeyUp keyUp && key.Key == keyUp.Key) return true;
            if (earlier is InputEvent.PointerDown down && input is InputEvent.PointerUp up && down.Finger == up.Finger) return true;
        }

        return false;
    }
}
