using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A crescent of shadow flung along the floor. Only the cut at arm's length wounds; the crescent is for show.</summary>
public sealed class DarkSoldierSkill : BaseSkill
{
    static readonly PoolIndex Charge = new(0), Crescent = new(1);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Charge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Instance() => ShootUnarmed(Crescent);

    [AnimationEvent]
    void Skill2Damage()
    {
        if (InSkill && LineHits(length: 3, height: 1.5f)) Strike(Ratio.Skill2, push: true, SpeciesDamage.Skill);
    }
}
