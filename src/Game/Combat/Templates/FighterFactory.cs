using TenBanners.Engine.Animation;
using TenBanners.Engine.Physics;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>Builds a fighter from its template, which the load has already checked against its script and clips.</summary>
public static class FighterFactory
{
    /// <summary>A body reaches a little below the feet, so that a strike along the ground meets it.</summary>
    static readonly Box BodyShape = new(-0.5f, -0.1f, 1, 2.6f);

    /// <summary>A branch that holds the body and its pool. On the stage it binds itself to its side's fighter.</summary>
    /// <param name="template">Its script and pool.</param>
    /// <param name="id">Who fights.</param>
    /// <param name="side">For whom.</param>
    /// <param name="asset">What it wears, if not its own look: the opponent of a mirror match wears its second colourway.</param>
    public static Node Create(CharacterTemplate template, CharacterId id, CharacterType side, FighterAsset? asset = null)
    {
        var skill = (BaseSkill)Activator.CreateInstance(TemplateCheck.ScriptOf(template))!;
        var events = new EventReceiver(skill);
        var puppet = new Puppet(asset ?? FighterAsset.Of(id));
        puppet.Clips.Raised += events.Raise;
        var moves = TemplateCheck.MovesOf(template, puppet.Asset.Moves.With(template.SkillMoves))
            .ToDictionary(pair => pair.Move, pair => (Clip)pair.Clip);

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
}
