/*
 * Turns a written clip into one that can be sampled at a time. The constructor checks the entry
 * and works out the full pose of each key, so faulty data throws a FormatException there, to which
 * MoveSet adds the file and the clip's name. At samples the track, lets head and arms trail by the
 * lag, then lays the gait's steps on hip and feet.
 */
using TenBanners.Engine.Animation;

namespace TenBanners.Game.Fighters.Moves;

/// <summary>A clip that moves the fighters' rig.</summary>
public sealed class FighterClip : Clip
{
    readonly PoseTrack<Pose> _track;
    readonly Gait? _gait;
    readonly float _lag;

    public FighterClip(string name, ClipEntry entry, Func<string, Pose> poseCalled)
        : base(name, entry.Duration, (entry.Events ?? []).Select(moment => new ClipEvent(moment.At, moment.Name, moment.Value)))
    {
        if (!float.IsFinite(Duration) || Duration <= 0) throw new FormatException("its duration must be a number of seconds above 0");
        if (!float.IsFinite(entry.Lag) || entry.Lag < 0 || entry.Lag >= Duration)
        {
            throw new FormatException("its lag must be seconds from 0 to less than its duration");
        }

        // This also refuses null or empty keys. The loop below reads keys[^1] for a key without a
        // pose, so there must be one before it.
        if (entry.Keys is not [{ Pose: not null }, ..]) throw new FormatException("its first key names no pose");
        if (Events.Any(moment => moment.Time < 0 || moment.Time > Duration))
        {
            throw new FormatException("an event lies outside it");
        }

        List<PoseKey<Pose>> keys = [];
        foreach (var key in entry.Keys)
        {
            if (!float.IsFinite(key.At) || key.At < 0 || key.At > Duration || (keys.Count > 0 && key.At < keys[^1].Time))
            {
                throw new FormatException($"the key at {key.At} is out of order");
            }

            // A key without a pose builds on the finished pose before it, so offsets pile up: two
            // such keys that each add 5 to Lean end 10 above the last named pose.
            keys.Add(new(key.At, key.Over(key.Pose is null ? keys[^1].Pose : poseCalled(key.Pose)), key.Ease ?? Ease.InOutSine));
        }

        if (entry.Loop) keys.Add(keys[0] with { Time = Duration });
        _track = new PoseTrack<Pose>(keys);
        (_gait, _lag) = (entry.Gait, entry.Lag);
        Loops = entry.Loop;
        Smears = entry.Smears ?? [];
    }

    /// <summary>Whether it ends as it begins.</summary>
    public bool Loops { get; }

    public IReadOnlyList<Smear> Smears { get; }

    public Pose At(float time)
    {
        var pose = _track.At(time);
        if (_lag > 0)
        {
            // Adding Duration keeps a loop's time from falling below 0: at 0.1 s into a 1 s loop
            // with a lag of 0.2 s, the arms are read at 0.9 s.
            var late = _track.At(Loops ? (time - _lag + Duration) % Duration : time - _lag);
            pose = pose with { Head = late.Head, NearArm = late.NearArm, FarArm = late.FarArm };
        }

        pose = _gait?.Over(pose, time, Duration) ?? pose;

        // Whole turns are dropped, or fading to the next clip would unwind them.
        return pose with { Spin = MathF.IEEERemainder(pose.Spin, 360), Turn = MathF.IEEERemainder(pose.Turn, 360) };
    }
}
