using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Hrodda packs a ball of ice at her chest and hurls it flat along the pass.</summary>
public sealed class SnowLeader1Skill : BaseSkill
{
    const float ChargeHeight = 1.25f;

    [AnimationEvent]
    void Skill2TuLuc() => ChargeAhead(ChargeHeight);

    [AnimationEvent]
    void Skill2Instance() => LaunchHeld();

    protected override void CallBackReset() => DropHeld();
}
