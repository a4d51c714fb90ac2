using TenBanners.Game.Skills.Enemies;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The soldiers and leaders of the Lantern and Warrior factions.</summary>
public sealed class LanternWarriorSkillTests : SkillTable<LanternWarriorSkillTests>
{
    // Two light ticks of a quarter and a heavy one of a half.
    static Share Sweep(Share ratio) => 2 * ratio * 0.25f + ratio * 0.5f;

    public override IEnumerable<SkillRow> Rows =>
    [
        // The four wide sweeps draw on skill 2 whichever skill's steps they are named after.
        new(typeof(LanternSoldierSkill), Sweep(Skill2)),
        new(typeof(LanternLeader1Skill), Sweep(Skill2)),
        new(typeof(LanternLeader2Skill), Sweep(Skill2)),
        new(typeof(LanternLeader3Skill), Sweep(Skill2)),
        new(typeof(LanternLeader4Skill), 10 * Skill2 / 10),
        new(typeof(LanternLeader5Skill), 5 * Skill2 / 5, Sweep(Skill3)),
        new(typeof(WarriorSoldierSkill), Sweep(Skill2)),
        new(typeof(WarriorLeader1Skill), Sweep(Skill2)),
        new(typeof(WarriorLeader2Skill), Skill2),
        new(typeof(WarriorLeader3Skill), Skill2 * 0.75f + Skill2 * 0.25f),
        new(typeof(WarriorLeader4Skill), Sweep(Skill2)),
        new(typeof(WarriorLeader5Skill), Skill2 * 0.75f + Skill2 * 0.25f, Skill3),
    ];
}
