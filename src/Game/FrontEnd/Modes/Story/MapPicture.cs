using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>A map's landscape. All of it must show, so a screen that is wider fades out in its reflections.</summary>
sealed class MapPicture : Widget
{
    const float ShadeHeight = 230;
    const float FadeWidth = 260;

    readonly List<Image> _copies = [];

    public MapPicture()
    {
        Add(Image.Plain(Palette.Ink)).Solid = true;
        var page = Add(new Page());
        var size = Canvas.LayoutSize;
        foreach (int side in (int[])[-1, 1])
        {
            // They reach a little under the picture, so that no seam shows.
            var reflection = new Image { Scale = new Vector2(-1, 1) }.Centred(side * (size.X - 2), 0, size.X, size.Y);
            _copies.Add(page.Add(reflection));
            var fade = page.Add(Shade().Centred(side * (size.X + FadeWidth) / 2, 0, size.Y, FadeWidth));
            (fade.Rotation, fade.Alpha) = (-90 * side, 1);
        }

        _copies.Add(page.Add(new Image()));
        Add(Shade().Pin(Anchor.Top, 0, ShadeHeight - 2, size.X + 8, ShadeHeight)).Scale = new Vector2(1, -1);
        Add(Shade().Pin(Anchor.Bottom, 0, 2, size.X + 8, ShadeHeight));
    }

    public void Show(Picture map)
    {
        foreach (var copy in _copies) copy.Picture = map;
    }

    /// <summary>Darkens an edge, so that what is written there can be read on snow and sand.</summary>
    static Image Shade() => new(Art.Ui("shade")) { Fit = Fit.Stretch, Alpha = 0.75f, Detail = 0.1f };
}
