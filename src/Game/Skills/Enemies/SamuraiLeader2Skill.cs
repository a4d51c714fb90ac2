using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Lady Kirie spins her blade until the leaves are a whirlwind, and sends it flat across the yard.</summary>
public sealed class SamuraiLeader2Skill : BaseSkill
{
    const float ChargeHeight = 1.5f;

    [AnimationEvent]
    void Skill2TuLuc() => ChargeAhead(ChargeHeight);

    [AnimationEvent]
    void Skill2Instance() => LaunchHeld();

    protected override void CallBackReset() => DropHeld();
}
