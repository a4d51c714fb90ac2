using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A ball of hellfire nursed at the chest and sent straight across the stage.</summary>
public sealed class DemonLeader1Skill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeAhead(height: 1.5f);

    [AnimationEvent]
    void Skill2Instance() => LaunchHeld();

    protected override void CallBackReset() => DropHeld();
}
