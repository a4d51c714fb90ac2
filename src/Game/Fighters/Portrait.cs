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

    /// <summary>Portraits are small and come by the hundred, so their outlines are kept coarse.</summary>
    const float Tolerance = 0.16f;

    /// <summary>The point of the head that lies in the middle.</summary>
    static Vector2 Focus => new(2, -28);

    static Pose Sitting => new()
    {
        Lean = 3,
        Wind = -14,
        NearArm = new ArmPose { Angles = new Vector3(-20, 0, 0) },
        FarArm = new ArmPose { Angles = new Vector3(18, 0, 0) },
    };

    public static Picture Of(FighterAsset asset) => SvgPicture.Compose(
        $"{asset.Look.Name}'s portrait",
        new Box(0, 0, Size, Size),
        () => Backdrop(asset.Look.Palette[Dye.Backdrop]) + Bust(asset));

    static string Backdrop(Colour colour)
    {
        string Towards(Colour other, float share) => Colour.Lerp(colour, other, share).ToHex();
        var moon = Colour.Hex(0xfff0c8);
        return $"""
            <linearGradient id="sky" x2="0" y2="1">
              <stop stop-color="{Towards(Palette.Ink, 0.3f)}"/><stop offset="1" stop-color="{Towards(moon, 0.1f)}"/>
            </linearGradient>
            <linearGradient id="moon" x2="0" y2="1">
              <stop stop-color="{Towards(moon, 0.72f)}"/><stop offset="1" stop-color="{Towards(moon, 0.2f)}"/>
            </linearGradient>
            <rect width="{Size}" height="{Size}" fill="url(#sky)"/>
            <circle cx="128" cy="124" r="104" fill="url(#moon)"/>
            <circle cx="128" cy="124" r="116" fill="none" stroke="{moon.ToHex()}" stroke-width="2" stroke-opacity="0.25"/>
            """;
    }

    static string Bust(FighterAsset asset)
    {
        var rig = new Rig(asset.Look.Build with { Size = 1 });
        rig.Assume(Sitting);
        var frame = Matrix3x2.CreateTranslation(-Vector2.Transform(Focus * asset.Look.Build.Head, rig[Bone.Head]))
            * Matrix3x2.CreateScale(Size / Span / MathF.Sqrt(asset.Look.Build.Head))
            * Matrix3x2.CreateTranslation(Size / 2, Size / 2);

        var shader = new CelShader(Tolerance);
        void Draw(Layer layer, Action write)
        {
            var m = rig.Skeleton.Bones[layer.Bone] * frame;
            shader.Group($"transform=\"matrix({m.M11:F4} {m.M12:F4} {m.M21:F4} {m.M22:F4} {m.M31:F2} {m.M32:F2})\"", write);
        }

        var shown = asset.Costume.Layers().Where(worn => Shows(worn.Layer.Slot)).ToArray();
        foreach (var (layer, piece) in shown) Draw(layer, () => piece.WriteSilhouette(shader));
        foreach (var (layer, piece) in shown)
        {
            Draw(layer, layer.IsUnderpaint ? () => piece.WriteUnderpaint(shader) : () => piece.WritePaint(shader));
        }

        return shader.ToString();
    }

    static bool Shows(Slot slot) =>
        Tailor.BoneOf(slot) is Bone.Head or Bone.Hair or Bone.Chest or Bone.Cape or Bone.Scarf or Bone.Shoulder or Bone.UpperArm;
}
