using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A throbbing wax seal that cries a sale or a bonus in two short lines.</summary>
public sealed class Seal : Image
{
    public Seal(Func<string> text, float size)
        : base(Art.Ui("seal"))
    {
        Rotation = -12;
        Add(new Label(text, Styles.Heading(0.2f * size)).Fill(0.19f * size));
        this.Sized(size, size).ScaleTo(0.94f, 0.7f).Eased(Ease.InOutSine).Yoyo();
    }
}
