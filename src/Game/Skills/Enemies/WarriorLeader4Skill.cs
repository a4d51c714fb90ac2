using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The old captain's verdigris axe, swung round from the belly in one long arc.</summary>
public sealed class WarriorLeader4Skill() : Skill3Sweep(SweepShape.WideFromCentre);
