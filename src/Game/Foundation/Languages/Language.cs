namespace TenBanners.Game.Foundation;

/// <summary>The languages in which the game is written.</summary>
public enum Language
{
    Eng,
    Vie,
}
