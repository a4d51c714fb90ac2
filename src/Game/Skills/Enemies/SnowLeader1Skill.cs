namespace TenBanners.Game.Skills.Enemies;

/// <summary>Hrodda packs a ball of ice at her chest and hurls it flat along the pass.</summary>
public sealed class SnowLeader1Skill() : Skill2Launch(chargeHeight: 1.25f);
