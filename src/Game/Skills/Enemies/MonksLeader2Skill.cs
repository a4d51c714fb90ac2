using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A wheel of breath gathered before the belly and pushed straight across the stage.</summary>
public sealed class MonksLeader2Skill : BaseSkill
{
    const float BellyHeight = 1.25f;

    [AnimationEvent]
    void Skill2TuLuc() => ChargeAhead(BellyHeight);

    [AnimationEvent]
    void Skill2Instance() => LaunchHeld();

    protected override void CallBackReset() => DropHeld();
}
