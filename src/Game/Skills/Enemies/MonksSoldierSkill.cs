namespace TenBanners.Game.Skills.Enemies;

/// <summary>A prayer bead swung up on its string until it hangs high overhead, and flung down at the opponent.</summary>
public sealed class MonksSoldierSkill : Skill2Hurl;
