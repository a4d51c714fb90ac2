namespace TenBanners.Game.Foundation;

/// <summary>How the screen is held.</summary>
public enum ScreenType
{
    Horizontal,
    Vertical,
}
