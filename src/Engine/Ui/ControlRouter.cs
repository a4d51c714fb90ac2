/*
 * Turns input events into OnPress, OnDrag and OnRelease calls on the controls under the root.
 * Handle finds a control by HitTest or by its keys, and Begin lists a Press that stays until
 * Release takes it off; moves, ups and a loss of focus work on that list. A scroll view can take
 * over a press on the way. While a field is typing, key downs go to it instead.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Ui;

/// <summary>Takes fingers and keys to the controls that they press.</summary>
public sealed class ControlRouter
{
    /// <summary>A press inside a scroll view becomes a drag after this many layout pixels.</summary>
    const float DragThreshold = 14;

    /// <summary>Steps between looks at what lies under a resting mouse.</summary>
    const int HoverInterval = 6;

    readonly Node _root;
    readonly List<Press> _presses = [];
    Vector2? _mouse;
    Control? _hovered;

    internal ControlRouter(Node root) => _root = root;

    /// <summary>The field that takes the keyboard, if any.</summary>
    public TextField? Typing { get; internal set; }

    /// <summary>Whether a finger on its middle would press it now.</summary>
    public bool CanReach(Control control) => control.IsLive && ControlAt(control.Centre) == control;

    internal void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown down:
                PressWithFinger(down.Finger, down.Position);
                break;
            case InputEvent.PointerMove move:
                Move(move.Finger, move.Position);
                break;
            case InputEvent.PointerUp up when PressOf(up.Finger) is { } press:
                press.Position = up.Position;
                Release(press, clicked: ControlAt(up.Position) == press.Control);
                break;
            case InputEvent.Wheel wheel:
                HitTest.Enclosing<ScrollView>(HitTest.Topmost(_root, wheel.Position))?.TurnWheel(wheel.Notches);
                break;
            // Has to stand before the next case, or typing would also press controls by their
            // keys. Key ups aren't held back, so a key that went down before typing began still
            // gets its release.
            case InputEvent.KeyDown down when Typing is { } field:
                field.Edit(down.Key);
                break;
            case InputEvent.KeyDown { IsRepeat: false } down:
                PressWithKey(down.Key);
                break;
            case InputEvent.KeyUp up when PressOf(up.Key) is { } press:
                Release(press, clicked: CanReach(press.Control));
                break;
            case InputEvent.Typed typed:
                Typing?.Append(typed.Text);
                break;
            // Release takes the press off the list, so the loop ends, and asking for the first
            // each time holds up when a callback changes the list.
            case InputEvent.Focus { HasFocus: false }:
                while (_presses is [var press, ..]) Release(press, clicked: false);
                break;
        }
    }

    internal void UpdateHover()
    {
        if (_mouse is { } position && Time.Frame % HoverInterval == 0) Hover(position);
    }

    /// <summary>
    /// A hit on a label inside a button climbs to the button. If the nearest control is locked the
    /// answer is null, not a control further up or beneath.
    /// </summary>
    Control? ControlAt(Vector2 point) =>
        HitTest.Enclosing<Control>(HitTest.Topmost(_root, point)) is { Locked: false } control ? control : null;

    Press? PressOf(long finger) => _presses.Find(press => press.Finger == finger);

    Press? PressOf(Key key) => _presses.Find(press => press.Key == key);

    void PressWithFinger(long finger, Vector2 position)
    {
        // This finger is still listed from an earlier down. Ending that press keeps one press to a
        // finger, as PressOf finds only the first.
        if (PressOf(finger) is { } lost) Release(lost, clicked: false);

        var control = ControlAt(position);
        if (Typing != control) Typing?.EndEditing();
        if (control is not null) Begin(new Press(control, position) { Finger = finger });
    }

    void PressWithKey(Key key)
    {
        if (PressOf(key) is null && FindListener(_root, key) is { } control) Begin(new Press(control, control.Centre) { Key = key });
    }

    /// <summary>The reachable control for a key; of several, the one on the highest canvas and then the latest.</summary>
    Control? FindListener(Node node, Key key)
    {
        if (!node.Active) return null;

        var best = node is Control control && control.Keys.Contains(key) && CanReach(control) ? control : null;
        for (int i = 0; i < node.Children.Count; i++)
        {
            // Comparing with a null height is false, so the negation lets the first find in. Equal
            // heights replace too: of orders 10, 5 and 10, the second is refused and the third
            // wins.
            if (FindListener(node.Children[i], key) is { } found && !(Height(found) < Height(best))) best = found;
        }

        return best;

        static int? Height(Control? control) => HitTest.Enclosing<Canvas>(control)?.Order;
    }

    void Begin(Press press)
    {
        _presses.Add(press);
        press.Control.OnPress(press);
    }

    void Move(long finger, Vector2 position)
    {
        if (finger == InputEvent.Mouse) Hover(position);
        if (PressOf(finger) is not { } press) return;

        press.Position = position;
        if (press.Control is not ScrollView
            && Vector2.Distance(press.Start, position) > DragThreshold
            && HitTest.Enclosing<ScrollView>(press.Control) is { } list)
        {
            // The old control has to be released before the press changes hands. The same Press is
            // listed again with its Start unchanged, so the list can measure from where the finger
            // went down, and gets its first OnDrag within this move.
            Release(press, clicked: false);
            press.Control = list;
            Begin(press);
        }

        if (!press.Control.IsDestroyed) press.Control.OnDrag(press);
    }

    void Release(Press press, bool clicked)
    {
        // Comes off the list even if its control is destroyed.
        _presses.Remove(press);
        if (!press.Control.IsDestroyed) press.Control.OnRelease(press, clicked);
    }

    void Hover(Vector2 position)
    {
        _mouse = position;
        _hovered?.IsHovered = false;
        _hovered = ControlAt(position);
        _hovered?.IsHovered = true;
    }
}
