namespace TenBanners.Game.Foundation.Data;

/// <summary>Whether the player owns a hero. Saved by value.</summary>
public enum State
{
    Locked,
    Unlocked,
    Using,
}
