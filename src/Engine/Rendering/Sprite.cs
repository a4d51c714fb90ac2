/*
 * Draws its picture through the draw list, with y flipped and 100 picture pixels to one world
 * unit.
 */
using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Rendering;

/// <summary>A picture in the world, with its (0, 0) on the node.</summary>
public class Sprite(Picture picture) : Node
{
    public Picture Picture { get; set; } = picture;
    public Blend Blend { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state) =>
        list.Add(Picture, state.InPictureSpace with { Blend = Blend });

    /// <summary>
    /// Divides as InPictureSpace does, so that baking ahead aims at the density Draw asks for.
    /// </summary>
    protected internal override void Prepare(Bakery bakery, float density) =>
        bakery.Prepare(Picture, density / Picture.PixelsPerUnit);
}
