using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A few words in ink, on paper between two rollers.</summary>
public sealed class PaperScroll : Image
{
    readonly Label _words;

    public PaperScroll()
        : base(Art.Ui("paper-scroll"))
    {
        _words = Add(new Label("", Styles.Body(27) with { Colour = Palette.Ink }) { Wraps = true }.Fill(44, 30, 44, 30));
    }

    public void Show(Phrase words) => _words.Source = words;
}
