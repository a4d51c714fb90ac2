/*
 * Clip events run each skill from a held charge to its harm. The tide carries its own damage as a
 * projectile, whereas the monsoon is only a held effect and hurts through the numbered ticks of
 * Skill3Damage.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A tide raised by the moon, and a beam that brings the monsoon with it.</summary>
public sealed class BontusGodSkill : BaseSkill
{
    static readonly PoolIndex Coin = new(0), Moon = new(2), Spring = new(3), Tide = new(4), MonsoonCharge = new(6),
        Monsoon = new(7), Splash = new(8);

    protected override void Skill1() => FireSkill1(Coin);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Moon, Anchor(-0.2f, 3));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (!InSkill) return;

        Show(Spring, Anchor(3, 0));
        // The tide stays held after it is shot, which leaves it within reach of the DropHeld call
        // on reset.
        Shoot(Tide, Anchor(0, 1.5f), Ratio.Skill2, PushType.Push, range: 15, isSkill1: true, keep: true);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(MonsoonCharge, Anchor(0.5f, 1.25f));

    [AnimationEvent]
    void Skill3Instance() => Hold(Monsoon, Anchor(1.5f, 1.25f));

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        // BeamTick both applies the tick and decides the splash, so it must stay behind the
        // InSkill check.
        if (InSkill && BeamTick(id, Ratio.Skill3)) ShowOnOpponent(Splash, height: 1.5f);
    }

    protected override void CallBackReset() => DropHeld();
}
