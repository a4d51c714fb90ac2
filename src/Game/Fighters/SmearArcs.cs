using TenBanners.Engine.Geometry;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters;

/// <summary>The arcs that a puppet's fast limbs and weapons leave, traced from the clip itself.</summary>
sealed class SmearArcs(Puppet puppet) : Node("Smears")
{
    const int Samples = 32;

    /// <summary>The direction of the path is taken over this many samples each way.</summary>
    const int Smoothing = 7;

    /// <summary>How far an arc reaches beyond the point that draws it.</summary>
    const float Overhang = 22;

    /// <summary>How many seconds of the movement an arc shows, and how long it takes to fade after it.</summary>
    const float Memory = 0.14f, Fade = 0.1f;

    readonly Rig _rig = new(puppet.Asset.Look.Build);

    /// <summary>The streak that an arc is drawn with, by its name in the content folder.</summary>
    public const string PictureName = "fighters/smear";

    static Picture Streak => ContentFolder.Shipped.Picture(PictureName);

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (puppet.Clips.Clip is not FighterClip clip) return;

        float now = puppet.Clips.Time;
        for (int i = 0; i < clip.Smears.Count && !puppet.Clips.IsComplete; i++)
        {
            var smear = clip.Smears[i];
            float strength = Math.Min(1, 1 - (now - smear.To) / Fade);
            if (now <= smear.From || strength <= 0) continue;

            Trace(list, clip, smear, state.InPictureSpace.Tinted(Colour.White.Faded(strength)));
        }
    }

    protected override void Prepare(Bakery bakery, float density) =>
        bakery.Prepare(Streak, density / Picture.PixelsPerUnit, asMesh: true);

    void Trace(DrawList list, FighterClip clip, Smear smear, in DrawState state)
    {
        var side = smear.On is Smear.Limb.NearHand or Smear.Limb.NearFoot or Smear.Limb.NearWeapon ? Side.Near : Side.Far;
        var (bone, tip, width) = Source(smear.On, side);
        float head = Math.Min(puppet.Clips.Time, smear.To);
        float tail = Math.Max(smear.From, head - Memory);
        Span<Vector2> visited = stackalloc Vector2[Samples];
        for (int i = 0; i < Samples; i++)
        {
            _rig.Assume(clip.At(float.Lerp(tail, head, i / (Samples - 1f))));
            visited[i] = Vector2.Transform(tip, _rig[bone, side]);
        }

        Span<Vector2> path = stackalloc Vector2[Samples];
        if (Polyline.Respace(visited, path) < width) return;

        // The arc is as wide for a thrust as for a swing, and lies on the side of the body.
        var toBody = _rig[Bone.Chest].Translation - path[Samples / 2];
        float inwards = MathF.CopySign(1, Vector2.Dot(Across(path[^1] - path[0]), toBody));
        var colour = Colour.Lerp(puppet.Asset.Look.Palette[Dye.Trim], Colour.White, 0.25f);
        Span<MeshPoint> strip = stackalloc MeshPoint[2 * Samples];
        for (int i = 0; i < Samples; i++)
        {
            float along = i / (Samples - 1f);
            var across = Across(path[Math.Min(i + Smoothing, Samples - 1)] - path[Math.Max(i - Smoothing, 0)]) * inwards;
            var outer = path[i] - across * Overhang;
            strip[2 * i] = new MeshPoint(outer, new Vector2(along, 0), Colour.Lerp(colour, Colour.White, along));
            strip[2 * i + 1] = new MeshPoint(outer + across * width, new Vector2(along, 1), colour);
        }

        list.AddStrip(Streak, strip, state);
    }

    /// <summary>The point that draws an arc, and the arc's width. An empty hand stands in for its weapon.</summary>
    (Bone Bone, Vector2 Tip, float Width) Source(Smear.Limb limb, Side side) => limb switch
    {
        Smear.Limb.NearFoot or Smear.Limb.FarFoot => (Bone.Foot, new Vector2(10, 2), 92),
        Smear.Limb.NearWeapon or Smear.Limb.FarWeapon when puppet.Asset.Costume[Slot.Weapon, side] is { Bounds.Min.Y: var top } =>
            (Bone.Weapon, new Vector2(0, top + Overhang), -top * 0.85f),
        _ => (Bone.Forearm, new Vector2(0, Rig.ForearmLength + 16), 64),
    };

    static Vector2 Across(Vector2 step) => new Vector2(-step.Y, step.X) / Math.Max(step.Length(), 1e-3f);
}
