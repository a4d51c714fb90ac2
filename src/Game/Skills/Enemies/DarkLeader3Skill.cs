using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The widow's hooks, cast one after another along a thread.</summary>
public sealed class DarkLeader3Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeVolley();

    [AnimationEvent]
    void Skill3Instance(int i) => VolleyShot(i);
}
