namespace TenBanners.Engine.Input;

/// <summary>The keys that the engine knows, by their place on the keyboard.</summary>
public enum Key
{
    A,
    D,
    W,
    S,
    J,
    K,
    L,
    U,
    I,
    O,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
}
