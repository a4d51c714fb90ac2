using TenBanners.Game.FrontEnd.Heroes;
using TenBanners.Game.FrontEnd.Shop;

namespace TenBanners.Game.FrontEnd.Popups;

// The shop and the roster. Each is built on first use, under the currency bar.
public sealed partial class PopupManager
{
    ShopPopup? _shopPopup;

    /// <summary>Null until it is first opened.</summary>
    public HeroesPopup? HeroesPopup { get; private set; }

    public bool IsHeroesEnable => HeroesPopup is { Active: true };
    public bool IsShopEnable => _shopPopup is { Active: true };
    public bool IsDealTime => ShopPopup.IsDealTime;

    /// <summary>Whether free gold or free gems are waiting. The video packs don't count.</summary>
    public bool IsFreeTime => ShopPopup.IsGoldTime || ShopPopup.IsGemTime;

    /// <summary>Opens the shop on a tab, such as <see cref="ShopPopup.GoldTab"/>.</summary>
    public void OpenShop(int tab, Callback? close) => (_shopPopup ??= _canvas.Insert(0, new ShopPopup { BakesOnDemand = true })).Enable(tab, close);

    /// <summary>Opens the shop in the roster's place.</summary>
    public void SwitchToShop(int tab, Callback? close) => OpenShop(tab, close);

    public void OpenHeroes(Callback? eventBack) => (HeroesPopup ??= _canvas.Insert(0, new HeroesPopup { BakesOnDemand = true })).Enable(eventBack);
}
