using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Old Wick's long tongue of lantern fire, licked across the whole stage.</summary>
public sealed class LanternLeader1Skill() : Skill3Sweep(SweepShape.Wide);
