namespace TenBanners.Game.Skills.Enemies;

/// <summary>Bruni sings a hailstone up over his head and flings it down at the opponent.</summary>
public sealed class SnowLeader4Skill : Skill3HurlKept;
