/*
 * Stacks a round cut of a fighter's avatar under a ring, which is added last so that it covers the
 * rim; the picture is set by each call to Show.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A fighter's mask in a gold ring.</summary>
public sealed class Medallion : Widget
{
    readonly CutImage _picture;

    public Medallion()
    {
        _picture = Add(new CutImage { IsRound = true, Anchors = new Box(0.06f, 0.06f, 0.88f, 0.88f) });
        Add(new Image(Art.Ui("ring")));
    }

    public void Show(CharacterId id) => _picture.Picture = FighterAsset.Of(id).Avatar;
}
