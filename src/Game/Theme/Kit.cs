using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>The widgets from which every screen is laid out.</summary>
public static class Kit
{
    const float PopTime = 0.25f;

    /// <summary>The sound of a button that did something.</summary>
    public static void Click() => AudioManager.Instance.Play(SoundType.Click);

    /// <summary>A painted scene over the whole parent. It stops the pointer.</summary>
    public static Image Backdrop(string scene) => new(Art.Get($"scenes/{scene}")) { Fit = Fit.Cover, Solid = true };

    /// <summary>Darkens and blocks what lies under a dialog.</summary>
    public static Image Scrim() => new(Picture.Blank) { Colour = Palette.Ink.Faded(0.78f), Solid = true };

    /// <summary>The large frame of a dialog or an area; keep content 36 pixels in.</summary>
    public static Image Panel() => new(Art.Ui("panel"));

    public static Image Card() => new(Art.Ui("card"));

    /// <summary>A sunken area inside a panel.</summary>
    public static Image Well() => new(Art.Ui("well"));

    public static Image Icon(string name) => new(Art.Icon(name));

    public static Image Glow(Colour colour) => new(Art.Ui("glow")) { Colour = colour, Blend = Blend.Additive };

    /// <summary>A sunburst that turns slowly, for behind a prize.</summary>
    public static Image Rays(Colour colour)
    {
        var rays = new Image(Art.Ui("rays")) { Colour = colour, Blend = Blend.Additive };
        rays.RotateTo(360, 40).Eased(Ease.Linear).Looping();
        return rays;
    }

    /// <summary>The red mark on the top right corner of something that wants attention.</summary>
    public static Image Badge()
    {
        var badge = new Image(Art.Ui("badge")).Centred(0, 0, 48, 48);
        (badge.Anchors, badge.Position) = (new Box(Anchor.TopRight, Anchor.TopRight), new Vector2(-8, 8));
        badge.ScaleTo(0.86f, 0.5f).Eased(Ease.InOutSine).Yoyo();
        return badge;
    }

    /// <summary>A title on a cinnabar banner, across the top edge of its parent.</summary>
    public static Image Ribbon(Func<string> title, float width = 720)
    {
        var ribbon = new Image(Art.Ui("title-ribbon")).Pin(Anchor.Top, 0, -46, width, 116);
        ribbon.Add(new Label(title, Styles.Title(54)).Fill(130, 8, 130, 30));
        return ribbon;
    }

    /// <summary>A key of the keyboard, with its letter.</summary>
    public static Image Keycap(string key)
    {
        var cap = new Image(Art.Ui("keycap")).Sized(26 + 18 * key.Length, 44);
        cap.Add(new Label(key, new TextStyle(Typeface.Display, 24, Palette.Ink)).Fill(4, 0, 6, 4));
        return cap;
    }

    /// <summary>The octagonal button with an icon.</summary>
    public static ButtonScaleAnimation IconButton(string name, string icon, Action onClick, float size = 96)
    {
        var button = new ButtonScaleAnimation(name, onClick).Sized(size, size);
        button.Add(new Image(Art.Ui("square-button")));
        button.Add(Icon(icon).Fill(0.2f * size, 0.18f * size, 0.2f * size, 0.22f * size));
        return button;
    }

    /// <summary>The cross on the top right corner of a panel. Escape presses it.</summary>
    public static ButtonScaleAnimation CloseButton(Action onClick)
    {
        var button = IconButton("Close", "close", onClick, 84);
        (button.Anchors, button.Position) = (new Box(Anchor.TopRight, Anchor.TopRight), new Vector2(-18, 18));
        button.Keys = [Key.Escape];
        return button;
    }

    /// <summary>The top left corner of a full screen: the way back, which Escape presses, and the title.</summary>
    public static Widget Header(Func<string> title, Action onBack)
    {
        var header = new Widget("Header").Pin(Anchor.TopLeft, 0, 0, 1000, 140).FitScreen();
        header.Add(IconButton("Back", "back", onBack).At(36, 22, 96, 96)).Keys = [Key.Escape];
        header.Add(new Label(title, Styles.Title(64)) { Align = Anchor.Left }.At(156, 22, 840, 92));
        return header;
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Shrinks a block about its pivot on a screen that is wider than 16:9.</summary>
        public T FitScreen()
        {
            float ratio = GameConfig.Existing?.RatioScaleScreen ?? Canvas.Screen.Height / Canvas.LayoutSize.Y;
            if (ratio < 1) widget.Scale = new Vector2(ratio);
            return widget;
        }

        /// <summary>Springs up to scale 1 from a little less, fading in.</summary>
        public void PopIn(float delay = 0)
        {
            Tweens.Kill(widget);
            (widget.Scale, widget.Alpha) = (new Vector2(0.8f), 0);
            widget.ScaleTo(1, PopTime).Eased(Ease.OutBack).Delayed(delay);
            widget.FadeTo(1, PopTime / 2).Delayed(delay);
        }
    }
}
