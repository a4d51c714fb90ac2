namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>What moves a carousel.</summary>
enum ScrollState
{
    /// <summary>Nothing, or a finger.</summary>
    Static,

    /// <summary>The momentum of a drag.</summary>
    Drug,

    /// <summary>The pull of the item that it settles on.</summary>
    Focus,
}
