namespace TenBanners.Game.Skills.Enemies;

/// <summary>A foot soldier's maple burst, raised on the blade above the helmet and hurled down at the foe.</summary>
public sealed class SamuraiSoldierSkill : Skill2Hurl;
