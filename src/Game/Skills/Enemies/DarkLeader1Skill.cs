using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A handful of spirit flames, loosed one after another.</summary>
public sealed class DarkLeader1Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeVolley();

    [AnimationEvent]
    void Skill3Instance(int i) => VolleyShot(i);
}
