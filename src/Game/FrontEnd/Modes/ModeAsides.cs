using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>What a mode's page shows where it has no difficulty to offer.</summary>
static class ModeAsides
{
    const int MovesAbreast = 4;

    public static Dictionary<ModeType, Widget> Create() => new()
    {
        [ModeType.Story] = Aside("banners", new BannerRack()),
        // Below the road through the bracket, which the page shows above it.
        [ModeType.Tournament] = Aside("prize", new PrizeOnOffer(), top: 80),
        [ModeType.Training] = Aside("moves", MoveList()),
    };

    static Widget Aside(string heading, Widget content, float top = 0)
    {
        var aside = new Widget();
        aside.Add(ModeKit.Rubric(ModeKit.Text[heading], 440)).Position += new Vector2(0, top);
        aside.Add(content.Centred(0, 28 + top / 2, 0, 0));
        return aside;
    }

    static Stack MoveList()
    {
        var grid = new Stack(Axis.Vertical, spacing: 16) { Lanes = MovesAbreast };
        foreach (var help in ControlHelp.Shipped.Where(help => help.Icon is not ("hand" or "pause")))
        {
            var move = grid.Add(new Widget().Sized(122, 144));
            move.Add(new Image(Art.Ui("round-button")).At(0, 0, 122, 122)).Add(Kit.Icon(help.Icon).Fill(20));
            move.Add(Kit.Keycap(help.Keys[0]).Pin(Anchor.Bottom, 0, 0, 44, 44));
        }

        return grid;
    }
}
