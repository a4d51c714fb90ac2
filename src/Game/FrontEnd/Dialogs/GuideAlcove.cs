using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>Madam Clapper on a little curtained stage, for the dialogs in which the game itself speaks.</summary>
sealed class GuideAlcove : Widget
{
    public GuideAlcove(float figureHeight)
    {
        Add(new CutImage(Art.Get("cards/alcove")).Fill(3));
        var stage = Add(new Widget { ClipsChildren = true }.Fill(6));
        stage.Add(new Motes(Palette.Gold));
        stage.Add(new Figure(figureHeight) { Anchors = new Box(0.5f, 0.9f, 0, 0) }).Show(FighterAsset.Guide);
        Add(new Image(Art.Ui("frame")));
    }
}
