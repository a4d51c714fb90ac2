using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Ser Isvane draws the cold along his blade and sends it down the hall at waist height.</summary>
public sealed class ColdLeader1Skill : BaseSkill
{
    static readonly PoolIndex Drawn = new(0), Wave = new(1);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Drawn, Anchor(-0.25f, 1.25f));

    /// <summary>Every cut of the clip sends the same wave; which cut it was makes no difference.</summary>
    [AnimationEvent]
    void Skill2Instance(int i)
    {
        if (InSkill) Shoot(Wave, Anchor(0, 1), Ratio.Skill2, PushType.Push);
    }
}
