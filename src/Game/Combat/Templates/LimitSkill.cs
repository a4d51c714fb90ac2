namespace TenBanners.Game.Combat;

/// <summary>The last skill that a fighter has; with no limit it has all three.</summary>
public enum LimitSkill
{
    None,
    Skill1,
    Skill2,
}
