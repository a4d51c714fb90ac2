using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A herder's blizzard, gathered behind the back and driven across the pass.</summary>
public sealed class SnowSoldierSkill() : Skill2Sweep(SweepShape.FromBehind);
