namespace TenBanners.Game.Combat;

/// <summary>Whether a blow lands like a strike or like a skill.</summary>
public enum SpeciesDamage
{
    Normal,
    Skill,
}
