using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The heron's sun-spear, raised high and thrown down at the opponent, then a last jab wherever they stand.</summary>
public sealed class WarriorLeader3Skill : BaseSkill
{
    static readonly PoolIndex Held = new(0);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeHigh(Held);

    [AnimationEvent]
    void Skill3Instance() => HurlBeforeBlow(Ratio.Skill2);

    [AnimationEvent]
    void Skill3Damage() => BlowAfterHurl(Ratio.Skill2, SpeciesDamage.Normal);

    protected override void CallBackReset() => DropHeld();
}
