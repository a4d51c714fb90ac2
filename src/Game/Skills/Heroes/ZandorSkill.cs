/*
 * The second skill holds an aimed star and throws it on a later event. The third holds a pillar on
 * the ground under the opponent, and its damage events test for hits there.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A falling star, and a pillar of air in which cranes climb.</summary>
public sealed class ZandorSkill : BaseSkill
{
    static readonly PoolIndex Quill = new(0), Star = new(2), PillarCharge = new(4), Pillar = new(5), Gust = new(6);

    /// <summary>
    /// From 4 upwards the reach is 3; lower values keep the base class's.
    /// </summary>
    protected override float ReachOf(int stt) => stt >= 4 ? 3 : base.ReachOf(stt);

    protected override void Skill1() => FireSkill1(Quill);

    [AnimationEvent]
    void Skill2TuLuc() => HoldAimed(Star, AnchorOverGround(0, 5));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill2, PushType.Push);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(PillarCharge, Anchor(-0.5f, 3.5f));

    [AnimationEvent]
    void Skill3Instance() => Hold(Pillar, GroundUnderOpponent);

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        // Tick comes last, so a missed hit deals nothing. One light and one heavy make the full
        // ratio, 0.25 + 0.75.
        if (!InSkill || !MarkHits(1.5f) || !Tick(id, light: Ratio.Skill3 * 0.25f, heavy: Ratio.Skill3 * 0.75f)) return;

        ShowOnOpponent(Gust, height: 1);
        Forget();
    }

    protected override void CallBackReset() => DropHeld();
}
