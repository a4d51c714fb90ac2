using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A cut that splits the ground ahead, and the crescent it throws off, which flies a short way.</summary>
public sealed class SamuraiLeader1Skill : BaseSkill
{
    static readonly PoolIndex Gather = new(0), GroundCut = new(1), Crescent = new(2);
    const float CrescentRange = 15;

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Gather, Anchor(-0.5f, 3.5f));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (!InSkill) return;

        Hold(GroundCut, Anchor(3, 0));
        Shoot(Crescent, Anchor(0, ChestHeight), Ratio.Skill2, PushType.Push, range: CrescentRange, keep: true);
    }
}
