namespace TenBanners.Game.Foundation.Data;

/// <summary>What a reward pays.</summary>
public enum GiftType
{
    Gold,
    Gem,
    Character,
}
