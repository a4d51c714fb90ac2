using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A stage weight that drops out of the flies behind him, and comes down on the opponent.</summary>
public sealed class DarkLeader2Skill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeHighBehind();

    [AnimationEvent]
    void Skill2Instance() => HurlHeld();

    protected override void CallBackReset() => DropHeld();
}
