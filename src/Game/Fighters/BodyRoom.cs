using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters;

/// <summary>
/// How far a fighter's head and torso reach ahead of its feet over all that it does on the ground, in world units: its
/// stance, and every moment of its walks, strikes, block, charge and reeling. Two who face each other no nearer than the
/// sum of their rooms keep their heads and torsos apart whatever each is doing, and only fists, feet, tails and weapons
/// reach over. It is measured once for each look, on the outlines of its own parts cut to its build.
/// </summary>
public static class BodyRoom
{
    /// <summary>
    /// The most that one look may take. Two rooms together stay short of 1.5, the distance at which the opponent stops
    /// walking in and a strike reaches the other, so that every blow and every decision that waits for it still comes; a
    /// look that would need more has its stance, or the lean and forward travel of its strikes, narrowed instead.
    /// </summary>
    public const float MostRoom = 0.74f;

    /// <summary>What reads as the body: the head with what is worn on it, and the torso with what is worn over it.</summary>
    public static readonly Slot[] Core = [Slot.Head, Slot.Torso, Slot.Chest, Slot.Collar, Slot.Belt];

    /// <summary>Half of the heavy line that runs round a figure lies outside its shapes, in pixels.</summary>
    const float OuterInk = 2.9f;

    /// <summary>The clips that a fighter plays while it keeps its room, besides its stance.</summary>
    public static readonly string[] GroundClips =
        ["idle", "run-front", "run-back", "attack1", "attack2", "attack3", "defense", "buff", "hit1", "hit2", "hit3"];

    /// <summary>Clips are looked at this often; their keys are eased to rest, so a look between them misses little.</summary>
    const float SampleTime = 1 / 120f;

    /// <summary>The room of a look that moves by a move set.</summary>
    public static float Of(Look look, MoveSet moves) => Math.Min(Needed(look, moves), MostRoom);

    /// <summary>What the look would take over all its ground poses, within the bounds or not.</summary>
    public static float Needed(Look look, MoveSet moves) => NeededBy(look, moves).Max(need => need.Room);

    /// <summary>What the look would take in its stance and in each ground clip that its move set has.</summary>
    public static IEnumerable<(string Clip, float Room)> NeededBy(Look look, MoveSet moves)
    {
        var rig = new Rig(look.Build);
        var outlines = Outlines(look);
        float RoomIn(in Pose pose)
        {
            rig.Assume(pose);
            return (Reach(rig, outlines) + OuterInk) / Picture.PixelsPerUnit;
        }

        yield return ("stance", RoomIn(moves.PoseCalled("stance")));
        foreach (string name in GroundClips)
        {
            if (moves.Find(name) is not { } clip) continue;

            float room = 0;
            int samples = (int)MathF.Ceiling(clip.Duration / SampleTime);
            for (int sample = 0; sample <= samples; sample++) room = Math.Max(room, RoomIn(clip.At(Math.Min(sample * SampleTime, clip.Duration))));
            yield return (name, room);
        }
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
