/*
 * Draws the attachments in array order, so later ones cover earlier ones. Rigid pictures go out
 * whole under their bone's matrix, while soft ones are cut into a grid whose points are bent by
 * the bone's flex before the bone places them.
 */
using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Animation;

/// <summary>The pictures that dress a skeleton, from back to front.</summary>
public sealed class Skin(IEnumerable<Attachment> attachments)
{
    /// <summary>Soft pictures are cut into cells of about this many of their pixels; finer when magnified.</summary>
    const float CellSize = 16;

    readonly Attachment[] _attachments = [.. attachments];

    public void Draw(DrawList list, Skeleton skeleton, in DrawState state)
    {
        foreach (var (picture, index, tint, isSoft) in _attachments)
        {
            var bone = skeleton.Bones[index];
            if (bone == default) continue;

            if (isSoft) DrawBent(list, picture, skeleton, index, state.Tinted(tint));
            else list.Add(picture, state.Within(bone).Tinted(tint));
        }
    }

    public void Prepare(Bakery bakery, float density)
    {
        foreach (var attachment in _attachments) bakery.Prepare(attachment.Picture, density, attachment.IsSoft);
    }

    static void DrawBent(DrawList list, Picture picture, Skeleton skeleton, int index, in DrawState state)
    {
        var (bone, flex) = (skeleton.Bones[index], skeleton.Flexes[index]);
        // At density 1, a 64 by 32 picture gives (4, 2) + 1, so 5 by 3 cells; the added one keeps
        // the count from reaching zero.
        var cells = Vector2.Round(picture.Bounds.Size * MathF.Sqrt(state.Density) / CellSize) + Vector2.One;
        Span<MeshPoint> strip = stackalloc MeshPoint[2 * ((int)cells.X + 1)];
        for (int row = 0; row <= cells.Y; row++)
        {
            for (int column = 0; column <= cells.X; column++)
            {
                var fraction = new Vector2(column, row) / cells;
                var place = Vector2.Transform(flex.Bend(picture.Bounds.At(fraction)), bone);
                // With y down, the smaller y is the higher, so points below the floor are lifted
                // onto it.
                place.Y = Math.Min(place.Y, skeleton.Floor);
                // Even slots hold the row above and odd slots the current one, so the old point
                // must move over before it is overwritten.
                strip[2 * column] = strip[2 * column + 1];
                strip[2 * column + 1] = new MeshPoint(place, fraction, Colour.White);
            }

            if (row > 0) list.AddStrip(picture, strip, state);
        }
    }
}
