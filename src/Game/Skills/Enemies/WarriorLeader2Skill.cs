using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The usher's fist of bronze light, wound up at the belt and punched straight down the stage.</summary>
public sealed class WarriorLeader2Skill : BaseSkill
{
    static readonly PoolIndex Windup = new(0), Fist = new(1);
    const float BeltHeight = 1;

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Windup, Anchor(0, BeltHeight));

    // Every punch of the clip is the same one; the clip's numbering means nothing here.
    [AnimationEvent]
    void Skill2Instance(int i)
    {
        if (InSkill) Shoot(Fist, Anchor(0, BeltHeight), Ratio.Skill2, PushType.Push);
    }
}
