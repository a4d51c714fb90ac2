using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Ulf stamps up a burst of snow, and a drift that starts behind him rolls through him and on.</summary>
public sealed class SnowLeader2Skill : BaseSkill
{
    static readonly PoolIndex Gathering = new(0), Burst = new(1), Drift = new(2);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Gathering, Anchor(-1.5f, 0.5f));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (!InSkill) return;

        Show(Burst, Anchor(0, 0));
        Shoot(Drift, Anchor(-3, ChestHeight), Ratio.Skill2, PushType.Push);
    }
}
