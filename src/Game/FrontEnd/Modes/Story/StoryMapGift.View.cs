/*
 * Builds the chest button once: a card, the star bar, the star total and a fixed set of chests,
 * which CheckGift later moves along the bar.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes.Story;

sealed partial class StoryMapGift
{
    const float BarLeft = 104;
    const float BarWidth = 390;

    readonly ProgressBar _bar;
    readonly Label _total;
    readonly StarChest[] _chests;

    public StoryMapGift()
        : base("Chests")
    {
        Clicked += ButtonClaim;
        Add(Kit.Card());
        // Reaches 6 units past the fill range at each end; chest positions are worked out from
        // BarLeft and BarWidth, not from this frame.
        _bar = Add(new ProgressBar(Palette.Gold).At(BarLeft - 6, 88, BarWidth + 12, 28));
        Add(Kit.Icon("star").At(22, 14, 68, 68));
        _total = Add(new Label("", Styles.Title(38)) { Alphabet = "0123456789" }.At(18, 78, 76, 44));
        // CheckGift indexes this array by gift and sets each X, so a map may have at most
        // ChestsPerMap gifts.
        _chests = [.. Enumerable.Range(0, Campaign.ChestsPerMap).Select(_ => Add(new StarChest().At(0, 6, 84, 118)))];
    }
}
