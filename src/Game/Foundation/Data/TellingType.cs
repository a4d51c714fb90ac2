namespace TenBanners.Game.Foundation.Data;

/// <summary>Who speaks a line of dialogue: the guide or the opponent.</summary>
public enum TellingType
{
    Npc,
    Enemy,
}
