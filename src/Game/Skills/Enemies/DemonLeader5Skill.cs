using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Fire beaten out along the ground, and a great fireball hurled from overhead with a blow behind it.</summary>
public sealed class DemonLeader5Skill : BaseSkill
{
    static readonly PoolIndex GroundCharge = new(0), GroundFire = new(1), Fireball = new(2);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(GroundCharge, Anchor(0.5f, 1.5f));

    [AnimationEvent]
    void Skill2Instance() => Hold(GroundFire, Anchor(1, 1.4f));

    [AnimationEvent]
    void Skill2Damage(int id)
    {
        if (!InSkill || !BoxHits(ahead: 10, height: 1, width: 20)) return;

        StrikeTick(id, Ratio.Skill2, SpeciesDamage.Skill);
        ShowOnOpponent(PoolId.Hit, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3TuLuc() => HoldProjectile(Fireball, Anchor(0, 5));

    [AnimationEvent]
    void Skill3Instance() => HurlBeforeBlow(Ratio.Skill3);

    /// <summary>The blow behind the fireball lands wherever the fireball went.</summary>
    [AnimationEvent]
    void Skill3Damage() => BlowAfterHurl(Ratio.Skill3, SpeciesDamage.Skill);

    protected override void CallBackReset() => DropHeld();
}
