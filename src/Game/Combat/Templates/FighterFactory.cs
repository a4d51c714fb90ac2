using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;
using TenBanners.Engine.Animation;
using TenBanners.Engine.Physics;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>Builds a fighter from its template, and checks on the way that script, clips and pool fit together.</summary>
public static class FighterFactory
{
    /// <summary>The event whose argument is a pool index.</summary>
    const string FlourishEvent = "Flourish";

    /// <summary>A body reaches a little below the feet, so that a strike along the ground meets it.</summary>
    static readonly Box BodyShape = new(-0.5f, -0.1f, 1, 2.6f);

    static readonly FrozenDictionary<string, Type> Scripts = typeof(BaseSkill).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseSkill)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);

    /// <summary>A branch that holds the body and its pool. On the stage it binds itself to its side's fighter.</summary>
    public static Node Create(CharacterTemplate template, CharacterId id, CharacterType side)
    {
        var script = Scripts.GetValueOrDefault(template.Script) ?? throw template.Fault($"there is no script {template.Script}");
        CheckPool(template, script);

        var skill = (BaseSkill)Activator.CreateInstance(script)!;
        var events = new EventReceiver(skill);
        var puppet = new Puppet(FighterAsset.Of(id));
        puppet.Clips.Raised += events.Raise;
        var moves = ClipsOf(template, puppet.Asset.Moves.With(template.SkillMoves), events);

        var root = new Node(id.ToString());
        var body = root.Add(new Node("Body") { Order = Layers.Fighters + (side == CharacterType.Player ? 1 : 0) });
        body.Add(puppet);
        body.Attach(new Collider(BodyShape) { Layer = side.Layer, Tag = side.BodyTag });
        skill.Parts = new FighterParts(
            id,
            side,
            template,
            puppet,
            body.Attach(new FighterAnimator(puppet.Clips, moves)),
            root.Add(new BasePool(template)),
            CameraTarget: body.Add(new Node("Camera target")),
            Dust: root.Add(Effects.Create("dust")),
            Arrow: side == CharacterType.Player ? body.Add(Effects.Create("arrow")) : null);
        body.Attach(skill);
        return root;
    }

    /// <summary>A script names its pool indices by integer constants, and has no others.</summary>
    static void CheckPool(CharacterTemplate template, Type script)
    {
        for (var type = script; type != typeof(BaseSkill); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (field.IsLiteral && field.GetRawConstantValue() is int index && !template.Pool.ContainsKey(index))
                {
                    throw template.Fault($"its pool has no index {index}, which {type.Name} uses as {field.Name}");
                }
            }
        }

        foreach (var entry in template.Pool.Values)
        {
            if (entry.Projectile?.Impact is { } impact) template.Entry(impact);
        }
    }

    static Dictionary<FighterMove, Clip> ClipsOf(CharacterTemplate template, MoveSet moves, EventReceiver events)
    {
        Dictionary<FighterMove, Clip> clips = [];
        foreach (var move in Enum.GetValues<FighterMove>().Where(move => Has(template.LimitSkill, move)))
        {
            var clip = clips[move] = moves[JsonNamingPolicy.KebabCaseLower.ConvertName(move.ToString())];
            if (clip.Events.Select(moment => moment.Name).FirstOrDefault(name => !events.Knows(name)) is { } unknown)
            {
                throw template.Fault($"its clip {clip.Name} raises {unknown}, which is no event of {template.Script}");
            }

            foreach (var flourish in clip.Events.Where(moment => moment.Name == FlourishEvent)) template.Entry(flourish.Argument);
        }

        return clips;
    }

    static bool Has(LimitSkill limit, FighterMove move) => move switch
    {
        FighterMove.Skill2 => limit != LimitSkill.Skill1,
        FighterMove.Skill3 => limit == LimitSkill.None,
        _ => true,
    };
}
