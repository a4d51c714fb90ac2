using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The shop's window: every pack that the player doesn't own, under seals while a flash sale runs.</summary>
sealed partial class ShopPackageTab : Widget
{
    bool _onSale;

    protected override void OnEnable()
    {
        foreach (var (pack, item) in _items) item.Active &= !Utils.IsPackOwned(pack);
        ShowSale();
    }

    protected override void OnStep()
    {
        if (_onSale) ShowSale();
    }

    void ShowSale()
    {
        _onSale = GameControl.Instance.GetSaleTime() > 0;
        foreach (var mark in _bonuses) mark.Active = _onSale;
    }
}
