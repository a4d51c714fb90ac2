namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>How a carousel's item is changing size.</summary>
enum ScaleState
{
    Static,
    ScaleUp,
    ScaleDown,
}
