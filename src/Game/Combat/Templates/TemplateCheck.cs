using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;
using TenBanners.Engine.Animation;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>
/// Whether a template fits its script, its clips and its pool. Every fighter's is checked as the game loads, so that a
/// fault in a file stops the game there, naming the file, and never in the middle of a skill.
/// </summary>
public static class TemplateCheck
{
    /// <summary>The event whose argument is a pool index.</summary>
    const string FlourishEvent = "Flourish";

    /// <summary>The most of one kind that a pool makes before the fight: the busiest skill shows 20 at once, and a pool that
    /// runs short makes one more as it is asked, so a larger count only costs the load its time.</summary>
    public const int MostPooled = 64;

    /// <summary>How many times larger than usual a pooled effect may be drawn: the shipped ones are at most 1.7 times, and ten
    /// times would already cover the arena.</summary>
    const float LargestSize = 10;

    /// <summary>A shot may cross the whole stage in a fifth of a second, and be as tall as a fighter standing on another's
    /// shoulders; the shipped ones fly at most at 30 and are at most 1.2 across. A faster or larger one would strike at once
    /// from anywhere, and never be seen.</summary>
    const float FastestShot = 120, WidestShot = 5;

    static readonly FrozenDictionary<string, Type> Scripts = typeof(BaseSkill).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseSkill)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);

    /// <summary>The class of the template's script.</summary>
    public static Type ScriptOf(CharacterTemplate template) =>
        Scripts.GetValueOrDefault(template.Script) ?? throw template.Fault($"there is no script {template.Script}");

    /// <summary>
    /// Every place of the pool that a script may take from: what it declares, and what the shared move lists that it
    /// derives from declare. The verbs of <see cref="BaseSkill"/> take places only, and it declares none of its own.
    /// </summary>
    static IEnumerable<(PoolIndex Index, FieldInfo Field)> PoolsOf(Type script)
    {
        const BindingFlags Declared =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = script; type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared).Where(field => field.FieldType == typeof(PoolIndex)))
            {
                yield return ((PoolIndex)field.GetValue(null)!, field);
            }
        }
    }

    /// <summary>Checks the template as one of its fighters wears it, over that fighter's own move set.</summary>
    public static void Check(CharacterTemplate template, EffectLibrary effects, MoveSet fighterMoves)
    {
        var script = ScriptOf(template);
        foreach (var (index, field) in PoolsOf(script))
        {
            if (!template.Pool.ContainsKey(index.Value))
            {
                string declarer = field.DeclaringType!.Name;
                throw template.Fault($"its pool has no index {index}, which {declarer} declares as {field.Name}");
            }
        }

        if (!effects.ElementNames.Contains(template.Element)) throw template.Fault($"there is no element {template.Element}");

        foreach (var (index, entry) in template.Pool)
        {
            string at = $"its pool's index {index}";
            if (!effects.RecipeNames.Contains(entry.Effect))
            {
                throw template.Fault($"{at} names {entry.Effect}, which is no effect");
            }

            if (entry.Element is { } element && !effects.ElementNames.Contains(element))
            {
                throw template.Fault($"{at} is made of {element}, which is no element");
            }

            if (FaultOf(entry) is { } fault) throw template.Fault($"{at}: {fault}");

            if (entry.Projectile?.Impact is { } impact) template.Entry(impact);
        }

        if (!fighterMoves.CanTake(template.SkillMoves))
        {
            throw template.Fault($"there is no move set {MoveSet.Folder}/{template.SkillMoves}.json for the skills of {template.Script}");
        }

        // Told in the same words as the check of every move set, so that a clip that is missing is told once.
        Repertoire.Check(fighterMoves);
        var events = new EventReceiver(Activator.CreateInstance(script)!);
        var moves = fighterMoves.With(template.SkillMoves);
        foreach (var (_, clip) in MovesOf(template, moves))
        {
            if (clip.Events.Select(moment => moment.Name).FirstOrDefault(name => !events.Knows(name)) is { } unknown)
            {
                string fighter = template.Fighters[0].ToString();
                throw new ContentException(
                    moves.FileOf(clip.Name), $"clip {clip.Name}: it raises {unknown}, which is no event of {template.Script}, {fighter}'s script");
            }

            foreach (var flourish in clip.Events.Where(moment => moment.Name == FlourishEvent)) template.Entry(flourish.Argument);
        }
    }

    /// <summary>What a pool's entry asks of an effect that can't be made, if anything.</summary>
    static string? FaultOf(PoolEntry entry) => entry switch
    {
        { Size: not (> 0 and <= LargestSize) } => $"its size must be a number above 0 and at most {LargestSize}",
        { Seconds: { } seconds } when seconds is not (> 0 and <= EffectLibrary.LongestEffect) =>
            $"its seconds must be a number above 0 and at most {EffectLibrary.LongestEffect}",
        { Count: < 0 or > MostPooled } => $"its count must be from 0 to {MostPooled}",
        _ when !float.IsFinite(entry.Offset.X) || !float.IsFinite(entry.Offset.Y) => "its offset must be finite",
        { Projectile: { } shot } when shot.Speed is not (> 0 and <= FastestShot) =>
            $"its projectile's speed must be above 0 and at most {FastestShot}",
        { Projectile: { } shot } when shot.Radius is not (> 0 and <= WidestShot) =>
            $"its projectile's radius must be above 0 and at most {WidestShot}",
        _ => null,
    };

    /// <summary>The clip of every move that a fighter of the template makes: skills beyond its limit are left out.</summary>
    public static IEnumerable<(FighterMove Move, FighterClip Clip)> MovesOf(CharacterTemplate template, MoveSet moves) =>
        Enum.GetValues<FighterMove>()
            .Where(move => Has(template.LimitSkill, move))
            .Select(move => (move, moves[JsonNamingPolicy.KebabCaseLower.ConvertName(move.ToString())]));

    /// <summary>Whether a fighter whose skills end at a limit has clips for a move.</summary>
    public static bool Has(LimitSkill limit, FighterMove move) => move switch
    {
        FighterMove.Skill2 => limit != LimitSkill.Skill1,
        FighterMove.Skill3 => limit == LimitSkill.None,
        _ => true,
    };
}
