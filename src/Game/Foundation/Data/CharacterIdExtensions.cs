namespace TenBanners.Game.Foundation.Data;

/// <summary>What a fighter's number says about it.</summary>
public static class CharacterIdExtensions
{
    /// <summary>True for those whom a player can own: neither a faction's fighter nor the random choice.</summary>
    public static bool IsHero(this CharacterId id) => id < CharacterId.Random && Enum.IsDefined(id);
}
