using TenBanners.Engine.Input;

namespace TenBanners.Engine.Ui;

/// <summary>A widget that the player can press, with a finger, the mouse or one of its keys.</summary>
public abstract class Control : Widget
{
    protected Control(string name)
        : base(name)
    {
        Solid = true;
    }

    /// <summary>The keys that press it, as long as a finger could.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>A locked control still shows, and still stops the pointer, but doesn't answer.</summary>
    public bool Locked { get; set; }

    public bool IsHovered { get; internal set; }

    protected internal virtual void OnPress(Press press) { }

    protected internal virtual void OnDrag(Press press) { }

    /// <summary>Follows every <see cref="OnPress"/>, also if the control was hidden or locked meanwhile.</summary>
    /// <param name="press">The press that ends.</param>
    /// <param name="clicked">Whether it ended on the control, and the control still answers.</param>
    protected internal virtual void OnRelease(Press press, bool clicked) { }
}
