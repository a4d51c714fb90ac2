using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A paper lantern's flame, gathered before the chest and swung wide across the stage.</summary>
public sealed class LanternSoldierSkill() : Skill2Sweep(SweepShape.Wide);
