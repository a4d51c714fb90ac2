namespace TenBanners.Game.Fighters.Moves;

/// <summary>
/// The clips that every fighter's move set must have, and the events that each raises, in order, which the fight waits
/// for: without <c>NormalAttack1</c> a strike lands nothing, and without <c>EndAttack1</c> the fighter never stands again.
/// </summary>
public static class Repertoire
{
    /// <summary>Each clip that the fight plays, with what it must raise; the others need raise nothing.</summary>
    public static IReadOnlyDictionary<string, string[]> Clips { get; } = new Dictionary<string, string[]>
    {
        ["idle"] = ["ResetIdle"],
        ["run-front"] = ["Run_Front"],
        ["run-back"] = ["Run_Back"],
        ["defense"] = ["Defend"],
        ["buff"] = ["Buff"],
        ["attack1"] = ["NormalAttack1", "EndAttack1"],
        ["attack2"] = ["NormalAttack2", "NormalAttack3", "EndAttack2"],
        ["attack3"] = ["NormalAttack4", "NormalAttack5", "EndAttack3"],
        ["jump-front"] = ["StartJump", "Jump", "EndJump"],
        ["jump-back"] = ["StartJump", "Jump", "EndJump"],
        ["hit1"] = ["EndHit"],
        ["hit2"] = ["EndHit"],
        ["skill1"] = ["Skill1", "EndSkill"],
        ["dash-front"] = [],
        ["dash-back"] = [],
        ["hit3"] = [],
        ["drop"] = [],
        ["get-up"] = [],
        ["landing"] = [],
        ["dead"] = [],
        ["win"] = [],
        ["start"] = [],
        ["idle-main"] = [],
    };

    /// <summary>Refuses a move set that lacks a clip, naming the file at its bottom, or one whose clip doesn't raise its
    /// events, naming the file that writes that clip.</summary>
    public static void Check(MoveSet moves)
    {
        if (FaultOf(moves) is var (clip, problem))
        {
            string file = moves.Find(clip) is null ? moves.Bottom : moves.FileOf(clip);
            throw new ContentException(file, $"clip {clip}: {problem}");
        }
    }

    /// <summary>What is wrong with a move set, if anything: a clip that is missing, or one that doesn't raise its events.</summary>
    static (string Clip, string Problem)? FaultOf(MoveSet moves)
    {
        foreach (var (name, events) in Clips)
        {
            if (moves.Find(name) is not { } clip) return (name, "the clip is missing, and every fighter plays it");

            // An argument is written after its name, as NormalAttack4 is raised as NormalAttack with 4.
            var raised = clip.Events.Select(moment => $"{moment.Name}{moment.Argument:#}").ToList();
            int found = 0;
            foreach (string one in raised)
            {
                if (found < events.Length && one == events[found]) found++;
            }

            if (found < events.Length) return (name, $"it must raise {string.Join(", ", events)}, in that order, but lacks {events[found]}");
        }

        return null;
    }
}
