using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A sun drawn down from above onto the opponent, and a sweep of the abbot's staff that fills the stage.</summary>
public sealed class MonksLeader5Skill : BaseSkill
{
    static readonly PoolIndex Held = new(0), SweepCharge = new(2), SweepArc = new(3), SweepImpact = new(4);
    const float WaistHeight = 1.25f, SweepAhead = 0.5f;

    [AnimationEvent]
    void Skill2TuLuc() => ChargeHigh(Held);

    [AnimationEvent]
    void Skill2Instance() => HurlHeld();

    [AnimationEvent]
    void Skill3TuLuc() => Hold(SweepCharge, Anchor(0, WaistHeight));

    [AnimationEvent]
    void Skill3Instance() => Hold(SweepArc, Anchor(SweepAhead, WaistHeight));

    /// <summary>Like the shared sweep, but on skill 3's ratio.</summary>
    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (InSkill && BoxHits(ahead: 15, height: 1, width: 30) && StandardTick(id, Ratio.Skill3))
        {
            ShowOnOpponent(SweepImpact, height: ChestHeight);
        }
    }

    protected override void CallBackReset() => DropHeld();
}
