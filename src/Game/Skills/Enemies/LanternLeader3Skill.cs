using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A sheet of tallow flame poured out wide along the ground.</summary>
public sealed class LanternLeader3Skill() : Skill3Sweep(SweepShape.Wide);
