namespace TenBanners.Engine.Input;

/// <summary>Something that the player did. Positions are in layout pixels.</summary>
public abstract record InputEvent
{
    /// <summary>The mouse is this finger; real touches have other numbers.</summary>
    public const long Mouse = -1;

    public sealed record PointerDown(long Finger, Vector2 Position) : InputEvent;

    public sealed record PointerMove(long Finger, Vector2 Position) : InputEvent;

    public sealed record PointerUp(long Finger, Vector2 Position) : InputEvent;

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record Focus(bool HasFocus) : InputEvent;
}
