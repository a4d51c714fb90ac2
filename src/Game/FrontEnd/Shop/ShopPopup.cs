/*
 * Opens and closes the shop and moves between its tabs. Enable and the tab buttons go through
 * SwitchTab, which hides the current tab, finds or builds the next one and presents it. Tabs stay
 * in _tabs once built, and they call CheckNotify themselves when a claim or a timer may have
 * changed a badge.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Services;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>Madam Clapper's shop. Each of its four tabs is built when it is first shown.</summary>
public sealed partial class ShopPopup : Widget
{
    /// <summary>
    /// These number the tabs in Subjects and _tabButtons as well, so all three change together.
    /// </summary>
    public const int PackageTab = 0, GoldTab = 1, GemTab = 2, DealTab = 3;

    const int NoTab = -1;

    readonly Dictionary<int, Widget> _tabs = [];
    int _tab = NoTab;
    Widget? _current;
    Callback? _close;

    public static bool IsGoldTime => ShopGoldTab.CheckTimeFree();
    public static bool IsGemTime => ShopGemTab.CheckTimeFree();

    /// <summary>Asking may begin a new day of deals.</summary>
    public static bool IsDealTime => DealDay.IsReadyClaim();

    public void Enable(int tab, Callback? close)
    {
        (Active, _tab, _close) = (true, NoTab, close);
        // Enable has set _tab to NoTab, so even the tab that was open last gets past the early
        // return and is activated again.
        SwitchTab(tab);
        CheckNotify();
    }

    public void SwitchTab(int tab)
    {
        Kit.Click();
        if (tab == _tab) return;

        _tab = tab;
        _current?.Active = false;
        // A miss sets _current to null, and the right-hand side then fills both it and the
        // dictionary.
        if (!_tabs.TryGetValue(tab, out _current)) _tabs[tab] = _current = _shelf.Add(Build(tab));
        _current.Active = true;
        Present(_current);
    }

    public void CheckNotify()
    {
        _tabButtons[GoldTab].Badge.Active = IsGoldTime;
        _tabButtons[GemTab].Badge.Active = IsGemTime;
        _tabButtons[DealTab].Badge.Active = IsDealTime;
    }

    public void ButtonClose()
    {
        Kit.Click();
        Active = false;
        _current?.Active = false;
        _close?.Invoke();
        AdsManager.Existing?.showIntertital(inGame: false, iWin: false, GameControl.Instance.ModeType);
    }

    /// <summary>
    /// Any number but the first three builds the deals, yet Present uses the number as an index, so
    /// callers must keep to 0 to 3.
    /// </summary>
    Widget Build(int tab) => tab switch
    {
        PackageTab => new ShopPackageTab(),
        GoldTab => new ShopGoldTab(this),
        GemTab => new ShopGemTab(this),
        _ => new ShopDealTab(this),
    };
}
