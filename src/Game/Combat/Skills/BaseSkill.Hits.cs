using TenBanners.Engine.Physics;

namespace TenBanners.Game.Combat;

// Whether a blow reaches the opponent, and dealing it.
public abstract partial class BaseSkill
{
    // The shares of a skill's ratio that a light tick and a heavy one deal.
    const float LightShare = 0.25f, HeavyShare = 0.5f;

    /// <summary>Whether a line ahead meets the opponent's body. An end height slants it.</summary>
    protected bool LineHits(float length, float height, float? endHeight = null) =>
        PhysicsWorld.LineCast(Anchor(0, height), Anchor(length, endHeight ?? height), Side.Other.Layer);

    /// <summary>Whether a box, 1 high and with its middle a distance ahead, meets the opponent's body.</summary>
    protected bool BoxHits(float ahead, float height, float width) =>
        PhysicsWorld.BoxCast(Box.Around(Anchor(ahead, height), new Vector2(width, 1)), Side.Other.Layer);

    /// <summary>Whether the opponent is near the place where the script last put something.</summary>
    protected bool MarkHits(float radius) => IsOpponentNear(Pos.X, radius);

    /// <summary>Whether the opponent is near the fighter, on either side.</summary>
    protected bool ReachHits(float radius) => IsOpponentNear(Position.X, radius);

    /// <summary>Deals the fighter's damage times a ratio. A ratio of 0 only makes the opponent flinch.</summary>
    protected void Strike(float ratio, bool push, SpeciesDamage species) =>
        Fighter.Opponent.TakeDamage(Fighter.GetDamage(ratio), push, species, numHit: 1, mustFall: false);

    /// <summary>Throws the opponent into its hit reaction without harm, and without a roll of the dice.</summary>
    protected void Freeze() =>
        Fighter.Opponent.TakeDamage(0, push: false, SpeciesDamage.Skill, numHit: 1, mustFall: false);

    /// <summary>Deals tick 0 lightly, like a strike, and any other with a push. Tells whether it was heavy.</summary>
    protected bool Tick(int id, float light, float heavy)
    {
        bool isHeavy = id != 0;
        Strike(isHeavy ? heavy : light, push: isHeavy, isHeavy ? SpeciesDamage.Skill : SpeciesDamage.Normal);
        return isHeavy;
    }

    /// <summary>The commonest <see cref="Tick"/>: a quarter of the ratio, or half.</summary>
    protected bool StandardTick(int id, float ratio) => Tick(id, ratio * LightShare, ratio * HeavyShare);

    /// <summary>Like <see cref="StandardTick"/>, but every tick is of one species.</summary>
    protected void StrikeTick(int id, float ratio, SpeciesDamage species) =>
        Strike(ratio * (id == 0 ? LightShare : HeavyShare), push: id != 0, species);

    /// <summary>A tick of a beam across the stage: a quarter of the ratio, or half with a push. Tells whether it hit.</summary>
    protected bool BeamTick(int id, float ratio)
    {
        if (!BoxHits(ahead: 15, height: 1, width: 30)) return false;

        StrikeTick(id, ratio, SpeciesDamage.Skill);
        return true;
    }

    // A fighter who was put exactly the radius away must not miss by a rounding.
    bool IsOpponentNear(float x, float radius) => Math.Abs(x - OpponentPosition.X) <= radius + 1e-4f;
}
