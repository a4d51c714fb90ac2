using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The heron's sun-spear, raised high and thrown down at the opponent, then a last jab wherever they stand.</summary>
public sealed class WarriorLeader3Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeHigh();

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill2 * 0.75f, PushType.UnPush);
    }

    [AnimationEvent]
    void Skill3Damage()
    {
        if (!InSkill) return;

        Strike(Ratio.Skill2 * 0.25f, push: true, SpeciesDamage.Normal);
        ShowOnOpponent(PoolId.Hit, height: ChestHeight);
    }

    protected override void CallBackReset() => DropHeld();
}
