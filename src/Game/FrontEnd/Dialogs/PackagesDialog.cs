using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>A carousel of the special packs that the player can still get, with the flash sale's countdown.</summary>
public sealed partial class PackagesDialog : Dialog
{
    const int FirstInCarousel = (int)ShopPackageId.Starter;
    const int LastInCarousel = (int)ShopPackageId.OneForAll;

    int _id;
    float _time;

    static IReadOnlyList<PackageItem> Packs => GameControl.Instance.GetPackageItems;

    public void Enable(int id, Callback? close)
    {
        _time = GameControl.Instance.GetSaleTime();
        ShowPage(id);
        Open(_panel, close);
    }

    public void ButtonPrevious() => Turn(-1);

    public void ButtonNext() => Turn(+1);

    public void ButtonClose()
    {
        Kit.Click();
        Close();
    }

    protected override void OnStep()
    {
        if (_time <= 0) return;

        // The clock is asked, since steps summed in a float would drift over the hours of a sale.
        _time = Math.Min(_time, GameControl.Instance.GetSaleTime());
        ShowSale();
    }

    static bool IsAvailable(ShopPackageId pack) => pack == ShopPackageId.Convenient || !Utils.GetStateShopPackage(pack);

    /// <summary>The nearest available pack to one side. The pack that removes ads stands alone.</summary>
    int? Neighbour(int direction)
    {
        if (_id < FirstInCarousel) return null;

        for (int id = _id + direction; id is >= FirstInCarousel and <= LastInCarousel; id += direction)
        {
            if (IsAvailable((ShopPackageId)id)) return id;
        }

        return null;
    }

    void Turn(int direction)
    {
        Kit.Click();
        ShowPage(Neighbour(direction) ?? _id);
    }

    void ShowPage(int id)
    {
        _id = id;
        _current?.Destroy();
        _current = _panel.Insert(0, new PackPage(Packs[id]));
        _btnPrev.Active = Neighbour(-1) is not null;
        _btnNext.Active = Neighbour(+1) is not null;
        ShowSale();
    }

    void ShowSale() => _sale.Active = _time > 0;
}
