namespace TenBanners.Game.Skills.Enemies;

/// <summary>Lady Kirie spins her blade until the leaves are a whirlwind, and sends it flat across the yard.</summary>
public sealed class SamuraiLeader2Skill() : Skill2Launch(chargeHeight: 1.5f);
