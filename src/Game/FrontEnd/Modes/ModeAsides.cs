using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>What a mode's page shows where it has no difficulty to offer.</summary>
static class ModeAsides
{
    public static Dictionary<ModeType, Widget> Create(MoveList moves) => new()
    {
        [ModeType.Story] = Aside("banners", new BannerRack()),
        // Below the road through the bracket, which the page shows above it.
        [ModeType.Tournament] = Aside("prize", new PrizeOnOffer(), top: 80),
        [ModeType.Training] = Aside("moves", moves),
    };

    static Widget Aside(string heading, Widget content, float top = 0)
    {
        var aside = new Widget();
        aside.Add(ModeKit.Rubric(ModeKit.Text[heading], 440)).Position += new Vector2(0, top);
        aside.Add(content.Centred(0, 28 + top / 2, 0, 0));
        return aside;
    }
}
