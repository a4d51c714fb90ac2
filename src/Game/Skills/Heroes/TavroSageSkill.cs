/*
 * The second skill is a single close strike after a line test. The third takes two events, one to
 * hold the sphere and one to throw it.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A close palm strike, and a sphere of wind hurled from overhead.</summary>
public sealed class TavroSageSkill : BaseSkill
{
    static readonly PoolIndex PalmImpact = new(0), Sphere = new(1);

    [AnimationEvent]
    void Skill2Damage()
    {
        if (!InSkill || !LineHits(length: 3, height: 1.5f)) return;

        Strike(Ratio.Skill2, push: true, SpeciesDamage.Skill);
        ShowOnOpponent(PalmImpact, height: 1.5f);
    }

    /// <summary>
    /// Has to come before Skill3Instance, which throws whatever projectile is held. A reset in
    /// between drops it.
    /// </summary>
    [AnimationEvent]
    void Skill3TuLuc() => HoldProjectile(Sphere, Anchor(0, 5));

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill3, PushType.Push);
    }

    protected override void CallBackReset() => DropHeld();
}
