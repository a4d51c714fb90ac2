using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Beads flicked off the broom one after another, straight down the stage; the first only stings.</summary>
public sealed class MonksLeader4Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeVolley();

    [AnimationEvent]
    void Skill3Instance(int i) => VolleyShot(i);
}
