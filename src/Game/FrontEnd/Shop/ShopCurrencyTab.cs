/*
 * Runs the two giveaways of a currency tab. A claim starts the pack's wait, credits its total and
 * refreshes the cards; the video pack does so only once its video was watched. Refresh also runs
 * at each step, which is how a countdown that ends turns back into a button.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;
using TenBanners.Game.Services;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>A tab of one currency: a free pack and a video pack every half hour, beside packs that are only on show.</summary>
abstract partial class ShopCurrencyTab : Widget
{
    /// <summary>
    /// Indices into _packs, so the list needs at least two entries, with the giveaways first.
    /// </summary>
    const int FreePack = 0, VideoPack = 1, FirstOnShow = 2;

    readonly ShopPopup _shopPopup;
    readonly Currency _currency;
    readonly IReadOnlyList<ShopPack> _packs;
    readonly Giveaway _free;
    readonly Giveaway _video;

    protected ShopCurrencyTab(ShopPopup shop, Currency currency, IReadOnlyList<ShopPack> packs, string freeKey, string videoKey)
    {
        (_shopPopup, _currency, _packs) = (shop, currency, packs);
        // The builders read _currency and _packs, so those fields are set before this.
        _free = AddFreePack(new PackWait(freeKey));
        _video = AddVideoPack(new PackWait(videoKey));
        for (int entry = FirstOnShow; entry < packs.Count; entry++) AddPackOnShow(entry);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStep() => Refresh();

    void ClaimFree()
    {
        Kit.Click();
        Reward(_free, _packs[FreePack]);
    }

    void ClaimVideo()
    {
        Kit.Click();
        AdsManager.Instance.WatchVideoAds(watched =>
        {
            if (!watched) return;

            Reward(_video, _packs[VideoPack]);
            HandleAnalytics.Send($"ADS_VIDEO_{_currency.EventName}_FREE");
        });
    }

    /// <summary>
    /// The wait starts before Refresh, which then finds the pack not ready and swaps the button for
    /// the clock at once.
    /// </summary>
    void Reward(Giveaway giveaway, ShopPack pack)
    {
        giveaway.Wait.Start();
        _currency.Give(pack.Total);
        Refresh();
    }

    void Refresh()
    {
        bool wasFree = _free.Button.Active;
        _free.Refresh();
        _video.Refresh();
        // The popup's badge for this currency depends on the free pack alone, so it is asked for
        // only when that pack changes, not at each step.
        if (_free.Button.Active != wasFree) _shopPopup.CheckNotify();
    }

    /// <summary>A pack that shows its button while it is ready, and its countdown until then.</summary>
    sealed record Giveaway(PackWait Wait, Widget Button, Widget Clock)
    {
        public void Refresh()
        {
            // CheckTime also deletes a finished wait from the save, so this is more than a read.
            Button.Active = Wait.CheckTime();
            Clock.Active = !Button.Active;
        }
    }
}
