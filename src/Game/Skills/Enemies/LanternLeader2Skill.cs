using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A fan of sparks flicked wide from a lit taper.</summary>
public sealed class LanternLeader2Skill() : Skill2Sweep(SweepShape.Wide);
