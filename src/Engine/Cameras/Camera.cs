using TenBanners.Engine.Scenes;
using TenBanners.Engine.Ui;

namespace TenBanners.Engine.Cameras;

/// <summary>The eye on the world: its position is the middle of the screen.</summary>
/// <param name="restSize">The usual <see cref="Size"/>, for which the world's pictures are baked.</param>
public class Camera(float restSize) : Node("Camera")
{
    public float RestSize { get; } = restSize;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = restSize;

    /// <summary>Half the width and height of the view, in world units.</summary>
    public Vector2 Extent => Stage.Current.ScreenSize * (Size / Stage.Current.ScreenSize.Y);

    /// <summary>From the world to device pixels.</summary>
    internal Matrix3x2 View
    {
        get
        {
            var half = Stage.Current.ScreenSize / 2;
            return Matrix3x2.CreateTranslation(-WorldPosition)
                * Matrix3x2.CreateScale(half.Y / Size, -half.Y / Size)
                * Matrix3x2.CreateTranslation(half);
        }
    }

    /// <summary>Where a point of the world shows, in layout pixels from the screen's top left corner.</summary>
    public Vector2 OnCanvas(Vector2 world) => Vector2.Transform(world, View) / Canvas.PixelScale;

    /// <summary>Layout pixels to a world unit, at rest.</summary>
    internal float Density => Canvas.LayoutSize.Y / (2 * RestSize);

    protected override void OnEnable() => Stage.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Camera == this) Stage.Current.Camera = null;
    }
}
