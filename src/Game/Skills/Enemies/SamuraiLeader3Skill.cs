using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Doji vanishes behind his iron fan and comes down three steps before his foe, striking as he lands.</summary>
public sealed class SamuraiLeader3Skill : BaseSkill
{
    static readonly PoolIndex FanCharge = new(0), Cut = new(1);

    [AnimationEvent]
    void Skill3TuLuc() => Hold(FanCharge, Anchor(0, ChestHeight));

    protected override void StopTele() => TeleportBeforeOpponent(3);

    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !LineHits(length: 5, height: 1)) return;

        StrikeTick(i, Ratio.Skill3, SpeciesDamage.Skill);
        ShowOnOpponent(Cut, height: 1);
        Forget();
    }
}
