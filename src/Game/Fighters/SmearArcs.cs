using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters;

/// <summary>The arcs that a puppet's fast limbs and weapons leave, traced from the clip itself.</summary>
sealed class SmearArcs(Puppet puppet) : Node("Smears")
{
    const int Samples = 16;

    /// <summary>How many seconds of the movement an arc shows, and so how long it outlasts it.</summary>
    const float Memory = 0.11f;

    readonly Rig _rig = new(puppet.Asset.Look.Build);

    static Picture Streak => ContentFolder.Shipped.Picture("fighters/smear");

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (puppet.Clips.Clip is not FighterClip clip) return;

        float now = puppet.Clips.Time;
        for (int i = 0; i < clip.Smears.Count && !puppet.Clips.IsComplete; i++)
        {
            var smear = clip.Smears[i];
            float strength = Math.Min(1, 1 - (now - smear.To) / Memory);
            if (now > smear.From && strength > 0) Trace(list, clip, smear, state.InPictureSpace.Tinted(Colour.White.Faded(strength)));
        }
    }

    protected override void Prepare(Bakery bakery, float density) =>
        bakery.Prepare(Streak, density / Picture.PixelsPerUnit, asMesh: true);

    void Trace(DrawList list, FighterClip clip, Smear smear, in DrawState state)
    {
        float now = puppet.Clips.Time;
        float head = Math.Min(now, smear.To);
        float tail = Math.Max(smear.From, Math.Min(now - Memory, head));
        var colour = Colour.Lerp(puppet.Asset.Look.Palette[Dye.Trim], Colour.White, 0.15f);
        Span<MeshPoint> strip = stackalloc MeshPoint[2 * Samples];
        for (int i = 0; i < Samples; i++)
        {
            float along = i / (Samples - 1f);
            _rig.Assume(clip.At(float.Lerp(tail, head, along)));
            var (inner, outer) = Edge(smear.On);
            var tint = Colour.Lerp(colour, Colour.White, along * along);
            strip[2 * i] = new MeshPoint(outer, new Vector2(along, 0), tint);
            strip[2 * i + 1] = new MeshPoint(inner, new Vector2(along, 1), colour);
        }

        list.AddStrip(Streak, strip, state);
    }

    /// <summary>The stretch of the rig that sweeps out the arc. An empty hand smears in place of its weapon.</summary>
    (Vector2 Inner, Vector2 Outer) Edge(Smear.Limb limb)
    {
        var side = limb is Smear.Limb.NearHand or Smear.Limb.NearFoot or Smear.Limb.NearWeapon ? Side.Near : Side.Far;
        Vector2 On(Bone bone, float x, float y) => Vector2.Transform(new Vector2(x, y), _rig[bone, side]);
        return limb switch
        {
            Smear.Limb.NearFoot or Smear.Limb.FarFoot => (On(Bone.Shin, 0, 10), On(Bone.Foot, 26, 18)),
            Smear.Limb.NearWeapon or Smear.Limb.FarWeapon when puppet.Asset.Costume[Slot.Weapon, side] is { } weapon =>
                (On(Bone.Weapon, 0, weapon.Bounds.Min.Y / 5), On(Bone.Weapon, 0, weapon.Bounds.Min.Y)),
            _ => (On(Bone.Forearm, 16, 24), On(Bone.Forearm, -16, Rig.ForearmLength + 30)),
        };
    }
}
