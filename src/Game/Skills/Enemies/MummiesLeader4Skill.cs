using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A canopic jar raised high behind the shoulder and hurled down at the opponent.</summary>
public sealed class MummiesLeader4Skill : BaseSkill
{
    static readonly PoolIndex Held = new(0);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeHighBehind(Held);

    [AnimationEvent]
    void Skill3Instance() => HurlHeld();

    protected override void CallBackReset() => DropHeld();
}
