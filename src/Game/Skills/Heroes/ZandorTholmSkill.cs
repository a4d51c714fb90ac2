/*
 * The second skill holds one aimed comet and throws it with the whole ratio. The third holds a
 * shower on the ground under the opponent and deals its damage through separate hit events.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>One great comet, and a wide shower of them.</summary>
public sealed class ZandorTholmSkill : BaseSkill
{
    static readonly PoolIndex Spark = new(0), Comet = new(2), ShowerCharge = new(4), Shower = new(5),
        CometImpact = new(6), LastImpact = new(7);

    protected override void StartJump() => Hop(rise: 1, seconds: 0.1f);

    protected override void Skill1() => FireSkill1(Spark);

    [AnimationEvent]
    void Skill2TuLuc() => HoldAimed(Comet, AnchorOverGround(0, 5));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill2, PushType.Push);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(ShowerCharge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill3Instance() => Hold(Shower, GroundUnderOpponent);

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (!InSkill || !MarkHits(4.5f)) return;

        // Eight hits of an eighth make the full ratio.
        Strike(Ratio.Skill3 * 0.125f, push: id != 0, SpeciesDamage.Skill);
        // The same number picks push and picture: 0 gives a plain hit with CometImpact, and any
        // other value pushes and shows LastImpact.
        ShowOnOpponent(id == 0 ? CometImpact : LastImpact, height: 1);
        Forget();
    }

    protected override void CallBackReset() => DropHeld();
}
