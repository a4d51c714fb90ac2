/*
 * Clip events hold a glint, swap in the swing, then harm by numbered ticks.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A spear carrier's sun-lit swing, that reaches twenty paces ahead.</summary>
public sealed class WarriorSoldierSkill : BaseSkill
{
    static readonly PoolIndex Glint = new(0), Swing = new(1);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Glint, Anchor(0, ChestHeight));

    [AnimationEvent]
    void Skill2Instance() => Hold(Swing, Anchor(1, 1.4f));

    [AnimationEvent]
    void Skill2Damage(int id)
    {
        // A box centred 10 ahead and 20 wide spans 0 to 20. StandardTick comes last, so a miss
        // never ticks, and its result decides whether the spark shows.
        if (InSkill && BoxHits(ahead: 10, height: 1, width: 20) && StandardTick(id, Ratio.Skill2))
        {
            ShowOnOpponent(PoolId.Hit, height: ChestHeight);
        }
    }
}
