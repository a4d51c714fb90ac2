using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A swarm of lantern moths loosed at the opponent, and a river of ghost flame poured wide across the stage.</summary>
public sealed class LanternLeader5Skill : BaseSkill
{
    static readonly PoolIndex Light = new(0), Moth = new(1), Impact = new(2), River = new(3);
    const float Shares = 5;

    [AnimationEvent]
    void Skill2TuLuc() => ChargeVolley(Light);

    [AnimationEvent]
    void Skill2Instance(int i)
    {
        if (!InSkill) return;

        HoldProjectile(Moth, Anchor(0, ChestHeight));
        ThrowHeldAtOpponent(Ratio.Skill2 / Shares, PushUnlessZero(i));
    }

    // The same gathering flame as skill 2's, laid out as the shared wide sweep but with skill 3's weight.
    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(Light, SweepShape.Wide);

    [AnimationEvent]
    void Skill3Instance() => Hold(River, Anchor(SweepShape.Wide.Reach, 1.25f));

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (InSkill && BoxHits(ahead: 15, height: 1, width: 30) && StandardTick(id, Ratio.Skill3))
        {
            ShowOnOpponent(Impact, height: ChestHeight);
        }
    }

    protected override void CallBackReset() => DropHeld();
}
