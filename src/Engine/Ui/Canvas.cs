using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>A layer of widgets over the whole screen. It is always 1920 layout pixels wide, so a wider screen is less high.</summary>
public class Canvas : Widget
{
    public Canvas(string name, int order)
        : base(name)
    {
        Order = order;
    }

    /// <summary>The screen for which layouts are authored.</summary>
    public static Vector2 LayoutSize => new(1920, 1080);

    /// <summary>Device pixels to a layout pixel.</summary>
    public static float PixelScale => Stage.Current.ScreenSize.X / LayoutSize.X;

    /// <summary>The screen, in layout pixels from its top left corner.</summary>
    public static Box Screen => new(Vector2.Zero, Stage.Current.ScreenSize / PixelScale);

    /// <summary>A promise that it paints every pixel, so that nothing under it need be drawn.</summary>
    public bool IsOpaque { get; set; }

    private protected sealed override Box Frame => Screen;
}
