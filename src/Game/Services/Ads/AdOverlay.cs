using TenBanners.Engine.Ui;

namespace TenBanners.Game.Services.Ads;

/// <summary>A small panel that holds the screen while an ad is on its way.</summary>
public sealed class AdOverlay : Canvas
{
    public AdOverlay(string textKey)
        : base($"Ad overlay {textKey}", Layers.Ads)
    {
        (IgnoresTimeScale, Active) = (true, false);
        Add(Kit.Scrim());
        Panel = Add(new Page()).Add(Kit.Panel().Centred(0, 0, 720, 380));
        Panel.Add(Kit.Rays(Palette.Gold.Faded(0.5f)).Centred(0, -48, 250, 250));
        Panel.Add(Kit.Icon("video").Centred(0, -48, 140, 140));
        Panel.Add(new Label(new Texts("ads")[textKey], Styles.Heading(42)).Centred(0, 100, 620, 60));
    }

    public Widget Panel { get; }
}
