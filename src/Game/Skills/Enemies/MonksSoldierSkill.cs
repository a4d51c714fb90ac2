using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A prayer bead swung up on its string until it hangs high overhead, and flung down at the opponent.</summary>
public sealed class MonksSoldierSkill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeHigh();

    [AnimationEvent]
    void Skill2Instance() => HurlHeld();

    protected override void CallBackReset() => DropHeld();
}
