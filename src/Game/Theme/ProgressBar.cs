using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>A gold-edged trough that fills from the left.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(Colour colour)
        : base(Art.Ui("bar-back"))
    {
        Fill = Add(new Image(Art.Ui("bar-fill")) { Colour = colour, FillAmount = 0 });
    }

    public Image Fill { get; }
}
