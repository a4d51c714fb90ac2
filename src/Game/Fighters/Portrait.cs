/*
 * Paints a square picture of a fighter's head and upper body in front of a moonlit disc. Of paints
 * the backdrop first and the bust over it. The bust poses a rig of its own, centres the view on
 * the head, and draws those layers of the costume that Shows lets through.
 */
using TenBanners.Engine.Geometry;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters;

/// <summary>A fighter's mask and shoulders, drawn from its own rig on a backdrop in its colours.</summary>
static class Portrait
{
    const float Size = 256;

    /// <summary>How many of the rig's pixels the picture spans.</summary>
    const float Span = 136;

    /// <summary>The point of the head that lies in the middle.</summary>
    static Vector2 Focus => new(2, -28);

    /// <summary>
    /// Values left out are 0, even for hip and feet: the view follows the head, and no leg is
    /// drawn.
    /// </summary>
    static Pose Sitting => new()
    {
        Lean = 3,
        Wind = -14,
        NearArm = new ArmPose { Angles = new Vector3(-20, 0, 0) },
        FarArm = new ArmPose { Angles = new Vector3(18, 0, 0) },
    };

    public static Picture Of(FighterAsset asset) => new Drawing($"{asset.Look.Name}'s portrait", new Box(0, 0, Size, Size), painter =>
    {
        PaintBackdrop(painter, asset.Look.Palette[Dye.Backdrop]);
        PaintBust(painter, asset);
    });

    static void PaintBackdrop(IPainter painter, Colour colour)
    {
        // The discs go from back to front. The first reaches past the corners, and the sky at 115
        // covers all but a thin rim of the one at 117. The last ramp runs from 20 to 228, which is
        // 124 less and plus the radius of 104, so these numbers change together.
        var (moon, centre) = (Colour.Hex(0xfff0c8), new Vector2(128, 124));
        var sky = new Ramp(0, Colour.Lerp(colour, Palette.Ink, 0.3f), Size, Colour.Lerp(colour, moon, 0.1f));
        painter.Fill(Region.Disc(centre, Size), sky);
        painter.Fill(Region.Disc(centre, 117), moon.Faded(0.25f));
        painter.Fill(Region.Disc(centre, 115), sky);
        painter.Fill(Region.Disc(centre, 104), new Ramp(20, Colour.Lerp(colour, moon, 0.72f), 228, Colour.Lerp(colour, moon, 0.2f)));
    }

    static void PaintBust(IPainter painter, FighterAsset asset)
    {
        // A size of 1 makes tall and short fighters fill the picture alike.
        var rig = new Rig(asset.Look.Build with { Size = 1 });
        rig.Assume(Sitting);
        // Moves the focus to the origin, scales, then moves it to the middle. The root softens the
        // effect of head size: a head of 1.44 shrinks the view by only 1.2.
        var frame = Matrix3x2.CreateTranslation(-Vector2.Transform(Focus * asset.Look.Build.Head, rig[Bone.Head]))
            * Matrix3x2.CreateScale(Size / Span / MathF.Sqrt(asset.Look.Build.Head))
            * Matrix3x2.CreateTranslation(Size / 2, Size / 2);

        var shader = new CelShader(painter);
        void Draw(Layer layer, Action write) => painter.Within(rig.Skeleton.Bones[layer.Bone] * frame, write);

        // All silhouettes are written before any paint, so that no layer's ink covers a
        // neighbour's colours.
        var shown = asset.Costume.Layers().Where(worn => Shows(worn.Layer.Slot)).ToArray();
        foreach (var (layer, piece) in shown) Draw(layer, () => piece.WriteSilhouette(shader));
        foreach (var (layer, piece) in shown)
        {
            Draw(layer, layer.IsUnderpaint ? () => piece.WriteUnderpaint(shader) : () => piece.WritePaint(shader));
        }
    }

    /// <summary>
    /// Judged by bone, so a new slot on one of these bones shows up here too. Forearms, hands and
    /// weapons stay out.
    /// </summary>
    static bool Shows(Slot slot) =>
        Tailor.BoneOf(slot) is Bone.Head or Bone.Hair or Bone.Chest or Bone.Cape or Bone.Scarf or Bone.Shoulder or Bone.UpperArm;
}
