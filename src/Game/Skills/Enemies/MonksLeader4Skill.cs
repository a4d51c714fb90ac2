namespace TenBanners.Game.Skills.Enemies;

/// <summary>Beads flicked off the broom one after another, straight down the stage; the first only stings.</summary>
public sealed class MonksLeader4Skill : Skill3Volley;
