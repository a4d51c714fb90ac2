namespace TenBanners.Game.Skills.Enemies;

/// <summary>A wheel of breath gathered before the belly and pushed straight across the stage.</summary>
public sealed class MonksLeader2Skill() : Skill2Launch(chargeHeight: 1.25f);
