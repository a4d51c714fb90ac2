namespace TenBanners.Game.Skills.Enemies;

/// <summary>A stage weight that drops out of the flies behind him, and comes down on the opponent.</summary>
public sealed class DarkLeader2Skill : Skill2HurlFromBehind;
