/*
 * Keeps a queue of behaviours yet to start, a list per phase of those to step, and a list of
 * routines. Stage.Step drives it: newcomers start first, then the phases run in turn, with
 * routines resumed after the behaviours and again near the end. A behaviour holds its list index
 * in StepSlot, negative when it has none, so Dismiss can blank the entry without a search or a
 * shift under a running loop.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TenBanners.Engine.Scenes;

/// <summary>Gives live behaviours and routines their turn.</summary>
sealed class Scheduler
{
    static readonly ConcurrentDictionary<Type, bool> Steppers = [];

    readonly Queue<Behaviour> _newcomers = [];
    readonly List<Behaviour?>[] _phases = [.. Enum.GetValues<Phase>().Select(_ => new List<Behaviour?>())];
    readonly List<Routine> _routines = [];

    public void Enrol(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            _newcomers.Enqueue(behaviour);
        }
        else if (behaviour.StepSlot < 0 && Steppers.GetOrAdd(behaviour.GetType(), OverridesStep))
        {
            var list = _phases[(int)behaviour.Phase];
            behaviour.StepSlot = list.Count;
            list.Add(behaviour);
        }
    }

    public void Dismiss(Behaviour behaviour)
    {
        if (behaviour.StepSlot >= 0) _phases[(int)behaviour.Phase][behaviour.StepSlot] = null;
        behaviour.StepSlot = -1;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var behaviour))
        {
            // A behaviour enrolled twice before its start is queued twice; the second entry is
            // dropped here.
            if (!behaviour.IsLive || behaviour.HasStarted) continue;

            // Set before Enrol, which would otherwise queue it again instead of giving it a slot.
            behaviour.HasStarted = true;
            Enrol(behaviour);
            behaviour.OnStart();
        }
    }

    /// <summary>Steps those that were enrolled when the phase began.</summary>
    public void Step(Phase phase)
    {
        var list = _phases[(int)phase];
        CloseGaps(list);
        for (int i = 0, count = list.Count; i < count; i++) list[i]?.OnStep();
    }

    public Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void ResumeRoutines(bool endOfFrame)
    {
        // Routines started during this loop have already advanced once and wait for a later call.
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].ResumeIfDue(endOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    static void CloseGaps(List<Behaviour?> list)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } behaviour) continue;

            // Slots move with their entries: [A, null, B] becomes [A, B], and B's slot goes from 2
            // to 1.
            behaviour.StepSlot = kept;
            list[kept++] = behaviour;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    // Most nodes only stand there; leaving them off the lists is what keeps a step cheap.
    static bool OverridesStep(Type type) =>
        type.GetMethod(nameof(Behaviour.OnStep), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Behaviour);
}
