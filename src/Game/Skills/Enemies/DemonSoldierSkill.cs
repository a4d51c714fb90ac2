using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A demon's claw of fire, wound up behind the back and swept across the stage.</summary>
public sealed class DemonSoldierSkill() : Skill2Sweep(SweepShape.FromBehind);
