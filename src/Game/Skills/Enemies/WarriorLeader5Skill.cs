using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The sun king's spear hurled down from on high with a follow-up jab, and his sun disc sent rolling down the stage.</summary>
public sealed class WarriorLeader5Skill : BaseSkill
{
    static readonly PoolIndex Held = new(0), SunGather = new(2), SunDisc = new(3);

    [AnimationEvent]
    void Skill2TuLuc() => ChargeHigh(Held);

    [AnimationEvent]
    void Skill2Instance() => HurlBeforeBlow(Ratio.Skill2);

    [AnimationEvent]
    void Skill2Damage() => BlowAfterHurl(Ratio.Skill2, SpeciesDamage.Normal);

    [AnimationEvent]
    void Skill3TuLuc() => Hold(SunGather, Anchor(0, ChestHeight));

    // The disc rolls on even if the king is struck as he lets go; he keeps hold of it, so that his reset calls it back.
    [AnimationEvent]
    void Skill3Instance() => Shoot(SunDisc, Anchor(0, ChestHeight), Ratio.Skill3, PushType.Push, keep: true);

    protected override void CallBackReset() => DropHeld();
}
