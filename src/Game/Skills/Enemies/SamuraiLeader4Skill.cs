using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Sumiro's flurry at arm's length: nicks that hardly count, then a cut that sends the foe flying.</summary>
public sealed class SamuraiLeader4Skill : BaseSkill
{
    static readonly PoolIndex LowCharge = new(0), Cut = new(1);
    const float ArmsLength = 1.5f;

    [AnimationEvent]
    void Skill3TuLuc() => Hold(LowCharge, Anchor(0.5f, 0.5f));

    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !ReachHits(ArmsLength)) return;

        if (Tick(i, light: Ratio.Skill2 / 10, heavy: Ratio.Skill2 * 0.5f))
        {
            ShowOnOpponent(Cut, height: ChestHeight);
            Forget();
        }
    }

    protected override void CallBackReset() => DropHeld();
}
