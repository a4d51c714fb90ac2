using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>What a win pays: a row of tiles, one for each kind of gift that it holds.</summary>
sealed class GiftStrip : Stack
{
    const float PopInterval = 0.06f;

    readonly GiftUi[] _giftUis;

    public GiftStrip(Axis axis, float tileSize)
        : base(axis, spacing: 12)
    {
        _giftUis = [.. Enum.GetValues<GiftType>().Select(type => Add(new GiftUi(type, tileSize)))];
    }

    public void Show(IEnumerable<Gift> gifts)
    {
        foreach (var tile in _giftUis) tile.Active = false;
        foreach (var (index, gift) in gifts.Index())
        {
            var tile = _giftUis[(int)gift.Type];
            tile.SetGift(gift);
            tile.PopIn(index * PopInterval);
        }

        Arrange();
    }
}
