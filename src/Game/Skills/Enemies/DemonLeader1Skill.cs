namespace TenBanners.Game.Skills.Enemies;

/// <summary>A ball of hellfire nursed at the chest and sent straight across the stage.</summary>
public sealed class DemonLeader1Skill() : Skill2Launch(chargeHeight: 1.5f);
