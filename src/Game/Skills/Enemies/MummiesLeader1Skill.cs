using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The tomb warden's one skill: wrappings gathered behind the back and lashed across the stage.</summary>
public sealed class MummiesLeader1Skill() : Skill3Sweep(SweepShape.FromBehind);
