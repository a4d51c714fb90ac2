using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 2 as a projectile charged before the fighter, at a height of its own, and sent straight across the stage.</summary>
public abstract class Skill2Launch(float chargeHeight) : BaseSkill
{
    static readonly PoolIndex Held = new(0);

    [AnimationEvent]
    void Skill2TuLuc() => ChargeAhead(Held, chargeHeight);

    [AnimationEvent]
    void Skill2Instance() => LaunchHeld();

    protected override void CallBackReset() => DropHeld();
}
