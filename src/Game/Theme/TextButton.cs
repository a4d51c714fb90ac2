/*
 * Stacks a face picture, an icon and a caption, and derives their places and the text size from
 * the button's current height. The layout is redone on enabling, on preparing and on a change of
 * icon; a change of height alone does not redo it.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>The slanted lacquer button, with a caption and perhaps an icon before it.</summary>
public sealed class TextButton : ButtonScaleAnimation
{
    readonly Image _face;
    readonly Image _icon;

    public TextButton(string name, Func<string> caption, Lacquer lacquer, Action? onClick)
        : base(name, onClick)
    {
        _face = Add(new Image());
        _icon = Add(new Image());
        // Size 0 only holds the place until LayOut sets the real one.
        Caption = Add(new Label(caption, Styles.Heading(0)));
        Lacquer = lacquer;
        this.Sized(280, 84);
    }

    public Label Caption { get; }

    public Lacquer Lacquer
    {
        get;
        set
        {
            field = value;
            // The picture's name comes from the enum member, Red giving "button-red", so a new or
            // renamed member needs a picture to match.
            _face.Picture = Art.Ui($"button-{value.ToString().ToLowerInvariant()}");
        }
    }

    public Picture? Icon
    {
        get => _icon.Picture;
        set
        {
            _icon.Picture = value;
            LayOut();
        }
    }

    protected override void OnEnable() => LayOut();

    protected override void Prepare(Bakery bakery, float density) => LayOut();

    /// <summary>Everything on it follows its height.</summary>
    void LayOut()
    {
        float height = Bounds.Height;
        float margin = 0.42f * height;
        float iconSize = 0.62f * height;
        _icon.Pin(Anchor.Left, margin, -0.04f * height, iconSize, iconSize);
        // At height 84 the caption starts at 35.28 without an icon and at 90.72 with one.
        Caption.Fill(margin + (Icon is null ? 0 : iconSize + 0.04f * height), 0, margin, 0.07f * height);
        Caption.Style = Caption.Style with { Size = MathF.Round(0.42f * height) };
    }
}
