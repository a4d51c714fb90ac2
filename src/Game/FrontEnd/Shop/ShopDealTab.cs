using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;
using TenBanners.Game.Services;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The daily deals: a row of gold and a row of gems, each claimed in order, for a video apiece.</summary>
sealed partial class ShopDealTab : Widget
{
    protected override void OnEnable()
    {
        _timer.Active = !DealDay.CheckTime();
        Refresh();
    }

    protected override void OnStep()
    {
        if (!_timer.Active || !DealDay.CheckTime()) return;

        _timer.Active = false;
        Refresh();
    }

    void Claim(Row row, int id)
    {
        Kit.Click();
        if (id != row.Claimed) return;

        AdsManager.Instance.WatchVideoAds(watched =>
        {
            if (!watched) return;

            row.Currency.Give(row.Gifts[row.Claimed]);
            DealDay.CountClaim(row.Currency.Type);
            Refresh();
            HandleAnalytics.Send($"ADS_VIDEO_DEAL_{row.Currency.EventName}");
        });
    }

    void Refresh()
    {
        // This may begin a new day, so it comes before the rows are drawn.
        _shopPopup.CheckNotify();
        foreach (var deal in _deals) deal.Refresh();
    }

    sealed record Row(Currency Currency, IReadOnlyList<int> Gifts)
    {
        public int Claimed => DealDay.Claimed(Currency.Type);
    }
}
