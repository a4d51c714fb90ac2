using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Ui;

/// <summary>A piece of the world on a canvas: what is added to <see cref="World"/> stands on this widget's pivot.</summary>
public class Diorama : Widget
{
    public Diorama(float pixelsPerUnit) =>
        World = Add(new Node { Scale = new Vector2(pixelsPerUnit, -pixelsPerUnit), Detail = pixelsPerUnit });

    /// <summary>A space in world units, with y up.</summary>
    public Node World { get; }
}
