namespace TenBanners.Engine.Rendering;

/// <summary>What a node inherits when it is drawn.</summary>
/// <param name="Transform">From the node's space to device pixels.</param>
/// <param name="Tint">Multiplies every colour.</param>
/// <param name="Density">Layout pixels to one unit of the node's space, at rest. It picks the bake, and ignores scaling.</param>
/// <param name="Blend">How the paint meets what is under it.</param>
public readonly record struct DrawState(Matrix3x2 Transform, Colour Tint, float Density, Blend Blend = Blend.Normal)
{
    /// <summary>From world units with y up to the pixels of a picture with y down.</summary>
    public DrawState InPictureSpace =>
        Within(Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit, -1 / Picture.PixelsPerUnit)).Sharpened(1 / Picture.PixelsPerUnit);

    public DrawState Within(in Matrix3x2 local) => this with { Transform = local * Transform };

    public DrawState Tinted(Colour colour) => this with { Tint = Tint * colour };

    public DrawState Sharpened(float detail) => this with { Density = Density * detail };
}
