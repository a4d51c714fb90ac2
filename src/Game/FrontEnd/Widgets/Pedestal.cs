using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>The drum on which a hero is shown off. Its rectangle is the drum's; the figure rises out of it.</summary>
public sealed class Pedestal : Image
{
    /// <summary>The middle of the drum's top, as a share of its height.</summary>
    const float Footing = 0.24f;

    public Pedestal(float figureHeight)
        : base(Art.Get("scenes/pedestal"))
    {
        var feet = Add(new Widget { Anchors = new Box(0.5f, Footing, 0, 0) });
        var light = feet.Add(Kit.Glow(Palette.Gold.Faded(0.4f)).Centred(0, 0, figureHeight, figureHeight / 5));
        light.Fit = Engine.Ui.Fit.Stretch;
        light.FadeTo(0.5f, 1.8f).Eased(Ease.InOutSine).Yoyo();
        Figure = feet.Add(new Figure(figureHeight));
    }

    public Figure Figure { get; }
}
