using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A bronze spear whirled from the hip into a blaze that sweeps the stage.</summary>
public sealed class WarriorLeader1Skill() : Skill3Sweep(SweepShape.WideFromCentre);
