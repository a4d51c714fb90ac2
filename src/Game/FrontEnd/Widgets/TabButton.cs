using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A tab on the top edge of a panel, with a badge for when something waits behind it.</summary>
public sealed class TabButton : ButtonScaleAnimation
{
    static readonly Colour Fog = Colour.Hex(0xd0c6ca);

    readonly Image _face;

    public TabButton(string name, string icon, Phrase caption, Action onClick)
        : base(name, onClick)
    {
        _face = Add(new Image());
        _face.Add(Kit.Icon(icon).Pin(Anchor.Left, 22, -2, 68, 68));
        _face.Add(new Label(caption, Styles.Heading(34)).Fill(94, 0, 26, 4));
        Badge = Add(Kit.Badge().Hidden());
    }

    public Image Badge { get; }

    public void Light(bool lit) => (_face.Picture, _face.Tint) = lit ? (Art.Ui("tab-lit"), Colour.White) : (Art.Ui("tab"), Fog);
}
