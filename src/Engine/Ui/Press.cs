using TenBanners.Engine.Input;

namespace TenBanners.Engine.Ui;

/// <summary>A finger or a key, from going down on a control to coming up.</summary>
public sealed class Press
{
    internal Press(Control control, Vector2 position)
    {
        Control = control;
        Start = Position = position;
    }

    /// <summary>The key, if it is one.</summary>
    public Key? Key { get; internal init; }

    /// <summary>Where it went down, on the canvas.</summary>
    public Vector2 Start { get; }

    public Vector2 Position { get; internal set; }

    internal long? Finger { get; init; }
    internal Control Control { get; set; }
}
