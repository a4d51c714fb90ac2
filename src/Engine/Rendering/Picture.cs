namespace TenBanners.Engine.Rendering;

/// <summary>Vector art with y down. It holds no pixels: the <see cref="Bakery"/> makes those for the size on screen.</summary>
public abstract class Picture(Box bounds)
{
    /// <summary>Pictures of the world are drawn this large.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>A white square, for plain fills and meshes.</summary>
    public static Picture Blank { get; } = new BlankPicture();

    public Box Bounds { get; } = bounds;

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets? Slice { get; init; }

    /// <summary>Paints <see cref="Bounds"/> so that it fills the bitmap. Runs on any thread.</summary>
    internal abstract void Paint(IRasteriser rasteriser, Bitmap bitmap);

    sealed class BlankPicture() : Picture(new Box(0, 0, 4, 4))
    {
        internal override void Paint(IRasteriser rasteriser, Bitmap bitmap) => bitmap.Pixels.Fill(uint.MaxValue);
    }
}
