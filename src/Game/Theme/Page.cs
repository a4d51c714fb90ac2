using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>A 1920×1080 layout in the middle of its parent, shrunk to fit a screen that is wider than that.</summary>
public class Page : Widget
{
    public Page(string name = "")
        : base(name)
    {
        this.Sized(Canvas.LayoutSize.X, Canvas.LayoutSize.Y).FitScreen();
    }
}
