namespace TenBanners.Game.Combat;

/// <summary>A side of the match.</summary>
public enum CharacterType
{
    Player,
    Enemy,
}
