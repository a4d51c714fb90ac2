using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A lit paper lantern that swings from its cord. Pin it by its top; it is twice as tall as it is wide.</summary>
public sealed class HangingLantern : Image
{
    const float Swing = 5;

    public HangingLantern()
        : base(Art.Ui("lantern"))
    {
        Rotation = -Swing;
        Add(Kit.Glow(Palette.Amber.Faded(0.5f)).Centred(0, -8, 220, 220));
        this.RotateTo(Swing, Dice.Visual.Range(1.7f, 2.1f)).Eased(Ease.InOutSine).Yoyo();
    }
}
