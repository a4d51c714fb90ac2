/*
 * Shows the gold and gem balances, each inside a button that opens the shop on its own tab. The
 * bar starts hidden; Enable shows it and picks the counters to appear, and Disable hides it whole.
 * The numbers change only through ShowGold and ShowGem: with no argument they read the saved
 * balance, and with one they show that number, whatever the balance is.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Home;
using TenBanners.Game.FrontEnd.Shop;

namespace TenBanners.Game.FrontEnd.Popups;

/// <summary>The currency bar. It shows what it was last told, so whoever changes a balance refreshes it.</summary>
public sealed class Info : Widget
{
    readonly Counter _gold;
    readonly Counter _gem;

    public Info()
        : base("Info")
    {
        this.Pin(Anchor.TopRight, 0, 0, 800, 140).FitScreen().Hidden();
        _gold = AddCounter("Gold", "coin", left: 152, ShopPopup.GoldTab);
        _gem = AddCounter("Gem", "gem", left: 414, ShopPopup.GemTab);
    }

    /// <summary>Where flying coins land, on the canvas.</summary>
    public Vector2 GoldPosition => _gold.Icon.Centre;

    /// <summary>Where flying gems land, on the canvas.</summary>
    public Vector2 GemPosition => _gem.Icon.Centre;

    public void Initialize()
    {
        ShowGold();
        ShowGem();
    }

    /// <summary>
    /// The bar itself becomes active even when both flags are false; it then shows no counter.
    /// </summary>
    public void Enable(bool gold, bool gem) => (Active, _gold.Group.Active, _gem.Group.Active) = (true, gold, gem);

    public void Disable() => Active = false;

    public void ShowGold() => ShowGold(Utils.Golds);

    public void ShowGem() => ShowGem(Utils.Gems);

    /// <summary>
    /// Gives plain digits without separators, which fits the label's alphabet of 0 to 9.
    /// </summary>
    public void ShowGold(int gold) => _gold.Amount.Text = gold.ToString(CultureInfo.InvariantCulture);

    public void ShowGem(int gem) => _gem.Amount.Text = gem.ToString(CultureInfo.InvariantCulture);

    static void OpenShop(int tab)
    {
        Kit.Click();
        var popups = PopupManager.Instance;
        // With the shop already open a press changes nothing, not even the tab.
        if (popups.IsShopEnable) return;

        // An open heroes popup is asked to go to the shop itself. Otherwise the home screen must
        // exist and be unlocked; its panels are switched off first, and the callback given to the
        // shop switches them on again. In any other case the shop stays closed.
        if (popups is { IsHeroesEnable: true, HeroesPopup: { } heroes })
        {
            heroes.GoToShop(tab);
        }
        else if (HomeManager.Existing is { IsHomeLocked: false } home)
        {
            home.DisablePanels();
            popups.OpenShop(tab, static () => HomeManager.Instance.EnablePanels());
        }
    }

    Counter AddCounter(string name, string icon, float left, int tab)
    {
        // Each button is 246 wide, so the gold one, from 152 to 398, ends 16 units before the gem
        // one at 414.
        var group = Add(new ButtonScaleAnimation($"Buy{name}", () => OpenShop(tab)).At(left, 34, 246, 72));
        group.Add(Kit.Card().Fill(26, 6, 0, 4));
        group.Add(Kit.Icon("plus").Pin(Anchor.Right, -7, 0, 50, 50));
        return new Counter(
            group,
            group.Add(Kit.Icon(icon).Pin(Anchor.Left, -6, 0, 78, 78)),
            group.Add(new Label("", Styles.Heading(32)) { Alphabet = "0123456789" }.Fill(72, 0, 60, 0)));
    }

    /// <summary>
    /// Group is the whole button, which Enable switches; Icon gives the landing point for flying
    /// coins or gems.
    /// </summary>
    sealed record Counter(Widget Group, Image Icon, Label Amount);
}
