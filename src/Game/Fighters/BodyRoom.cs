using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters;

/// <summary>
/// How far a fighter's head and torso reach ahead of its feet in its stance, in world units. Two who face each other no
/// nearer than the sum of their rooms keep their heads and torsos apart, and only limbs, tails and weapons reach over. It
/// is measured once for each look, on the outlines of its own parts cut to its build.
/// </summary>
public static class BodyRoom
{
    /// <summary>
    /// The most that one look may take. Two rooms together stay short of 1.5, the distance at which the opponent stops
    /// walking in and a strike reaches the other, so that every blow and every decision that waits for it still comes; a
    /// look that would need more has its stance narrowed instead.
    /// </summary>
    public const float MostRoom = 0.74f;

    /// <summary>What reads as the body: the head with what is worn on it, and the torso with what is worn over it.</summary>
    public static readonly Slot[] Core = [Slot.Head, Slot.Torso, Slot.Chest, Slot.Collar, Slot.Belt];

    /// <summary>Half of the heavy line that runs round a figure lies outside its shapes, in pixels.</summary>
    const float OuterInk = 2.9f;

    /// <summary>The room of a look that stands in the stance of a move set.</summary>
    public static float Of(Look look, MoveSet moves) => Math.Min(Needed(look, moves), MostRoom);

    /// <summary>What the look's stance would take, within the bounds or not.</summary>
    public static float Needed(Look look, MoveSet moves)
    {
        var rig = new Rig(look.Build);
        rig.Assume(moves.PoseCalled("stance"));
        return (Reach(rig, Outlines(look)) + OuterInk) / Picture.PixelsPerUnit;
    }

    /// <summary>The farthest x of the outlines in the rig's pose, in pixels ahead of the feet.</summary>
    public static float Reach(Rig rig, IReadOnlyList<(Bone Bone, Vector2[] Points)> outlines)
    {
        float reach = 0;
        foreach (var (bone, points) in outlines)
        {
            var matrix = rig[bone];
            if (matrix == default) continue;

            foreach (var point in points) reach = Math.Max(reach, Vector2.Transform(point, matrix).X);
        }

        return reach;
    }

    /// <summary>The corners of every inked shape of some slots, cut to the build, in the space of the bone that carries each.</summary>
    public static List<(Bone Bone, Vector2[] Points)> Outlines(Look look, IEnumerable<Slot>? slots = null) =>
    [
        .. from slot in slots ?? Core
           let fit = Tailor.Fit(slot, look.Build)
           from dyed in look.ShapesOf(slot, Side.Near)
           where dyed.Shape.Finish == Finish.Shaded
           from polygon in dyed.Shape.Area.Transformed(fit).Polygons
           select (Tailor.BoneOf(slot), polygon),
    ];
}
