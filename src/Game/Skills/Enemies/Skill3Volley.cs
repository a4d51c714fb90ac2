using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 3 as a volley: a light gathered at the chest, and shots loosed from it one after another.</summary>
public abstract class Skill3Volley : BaseSkill
{
    static readonly PoolIndex Light = new(0), Shot = new(1);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeVolley(Light);

    [AnimationEvent]
    void Skill3Instance(int i) => VolleyShot(Shot, i);
}
