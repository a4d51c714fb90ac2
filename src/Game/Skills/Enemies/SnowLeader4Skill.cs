using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Bruni sings a hailstone up over his head and flings it down at the opponent.</summary>
public sealed class SnowLeader4Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeHigh();

    [AnimationEvent]
    void Skill3Instance() => HurlHeld(keep: true);
}
