using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A foot soldier's maple burst, raised on the blade above the helmet and hurled down at the foe.</summary>
public sealed class SamuraiSoldierSkill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeHigh();

    [AnimationEvent]
    void Skill2Instance() => HurlHeld();

    protected override void CallBackReset() => DropHeld();
}
