using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A temple bell raised overhead and brought down on the opponent; it rings on after it leaves the hand.</summary>
public sealed class MonksLeader1Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeHigh();

    [AnimationEvent]
    void Skill3Instance() => HurlHeld(keep: true);
}
