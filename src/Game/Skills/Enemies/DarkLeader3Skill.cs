namespace TenBanners.Game.Skills.Enemies;

/// <summary>The widow's hooks, cast one after another along a thread.</summary>
public sealed class DarkLeader3Skill : Skill3Volley;
