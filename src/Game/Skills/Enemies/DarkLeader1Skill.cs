namespace TenBanners.Game.Skills.Enemies;

/// <summary>A handful of spirit flames, loosed one after another.</summary>
public sealed class DarkLeader1Skill : Skill3Volley;
