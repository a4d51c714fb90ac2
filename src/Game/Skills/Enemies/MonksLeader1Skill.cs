namespace TenBanners.Game.Skills.Enemies;

/// <summary>A temple bell raised overhead and brought down on the opponent; it rings on after it leaves the hand.</summary>
public sealed class MonksLeader1Skill : Skill3HurlKept;
