using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.FrontEnd.Shop;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Home;

/// <summary>The hub: every menu opens from here, and every match returns here.</summary>
public sealed partial class HomeManager : SingletonLate<HomeManager>
{
    Panels _panels;

    enum Panels
    {
        Main,
        Mode,
        Daily,
        Spin,
        Quest,
    }

    /// <summary>The lucky wheel is turning or showing its prizes, and nothing may open over it.</summary>
    public bool IsHomeLocked => _spinPanel.IsLocked;

    Widget CurrentPanel => _panels switch
    {
        Panels.Mode => _modePanel,
        Panels.Daily => _dailyPanel,
        Panels.Spin => _spinPanel,
        Panels.Quest => _questPanel,
        _ => _main,
    };

    /// <summary>Shows the home screen itself, or the bare hall in which its panels open.</summary>
    public void BaseGroup(bool active)
    {
        (_main.Active, _bg.Active) = (active, !active);
        if (!active) return;

        LoadNotify();
        _panels = Panels.Main;
        Enter();
    }

    /// <summary>Puts the selected hero on the pedestal.</summary>
    public void LoadReferences()
    {
        _characterAnim.Show(Utils.CharacterId);
        _heroName.Text = GameControl.Instance.GetCharacterName(Utils.CharacterId).ToUpperInvariant();
    }

    public void LoadPackages()
    {
        bool onSale = GameControl.Instance.GetSaleTime() > 0;
        foreach (var pack in _packages) pack.Refresh(onSale);
    }

    public void LoadNotify()
    {
        _dealBadge.Active = PopupManager.Instance.IsDealTime;
        _shopBadge.Active = PopupManager.Instance.IsFreeTime;
        _spinBadge.Active = _spinPanel.CheckTime();
        _questBadge.Active = _questPanel.IsReadyClaim;
    }

    /// <summary>Makes way for the shop, when the currency bar opens it.</summary>
    public void DisablePanels()
    {
        if (_panels == Panels.Main) BaseGroup(false);
        else CurrentPanel.Active = false;
    }

    /// <summary>Brings back what <see cref="DisablePanels"/> hid.</summary>
    public void EnablePanels()
    {
        if (_panels == Panels.Main) ReturnWithGoods();
        else CurrentPanel.Active = true;
    }

    /// <summary>Opens the mode panel on a <see cref="ModeType"/>.</summary>
    public void ButtonFight(int mode)
    {
        Leave(Panels.Mode);
        _modePanel.Enable(() =>
        {
            Return();
            _questPanel.Initialize();
        }, mode);
        Kit.Click();
    }

    public void ButtonProfiler()
    {
        Leave();
        PopupManager.Instance.Disable();
        _profilerPanel.Enable(() =>
        {
            Return();
            PopupManager.Instance.ShowInfo(true, true);
        });
        Kit.Click();
    }

    public void ButtonSetting()
    {
        DialogManager.Instance.Setting_Dialog(null);
        Kit.Click();
    }

    public void ButtonFreeReward() => OpenShop(ShopPopup.DealTab);

    public void ButtonShop() => OpenShop(ShopPopup.GoldTab);

    public void ButtonBuyPackage(int id)
    {
        if (_packages[id].IsDimmed) return;

        DialogManager.Instance.Packages_Dialog(id, LoadPackages);
        Kit.Click();
    }

    public void ButtonHeroes()
    {
        Leave();
        PopupManager.Instance.OpenHeroes(() =>
        {
            _profilerPanel.Initialize();
            _modePanel.Initialize();
            _questPanel.Initialize();
            ReturnWithGoods();
            LoadReferences();
        });
        Kit.Click();
    }

    public void ButtonSpin()
    {
        Leave(Panels.Spin);
        _spinPanel.Enable(() =>
        {
            _questPanel.Initialize();
            ReturnWithGoods();
        });
        Kit.Click();
    }

    public void ButtonQuest()
    {
        Leave(Panels.Quest);
        _questPanel.Enable(Return);
        Kit.Click();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LoadingManager.Instance.AddCallBackLoadData(LoadData);
        LoadingManager.Instance.AddCallBackEndLoading(EndLoading);
    }

    void LoadData()
    {
        _spinPanel.PayOwed();
        LoadReferences();
        _profilerPanel.Initialize();
        _modePanel.Initialize();
        _dailyPanel.Initialize();
        _questPanel.Initialize();
        PopupManager.Instance.ShowInfo(true, true);
    }

    /// <summary>Goes back to where the last match was started from, or else greets the player with the day's reward.</summary>
    void EndLoading()
    {
        var control = GameControl.Instance;
        AudioManager.Instance.Play(MusicType.Home);
        LoadPackages();
        Return();
        if (control.ModeType is ModeType.Story or ModeType.Versus or ModeType.Tournament)
        {
            Leave(Panels.Mode);
            _modePanel.Resume(Return);
        }
        else if (_dailyPanel.FindReward())
        {
            Leave(Panels.Daily);
            _dailyPanel.Enable(Return);
            return;
        }

        CountUp.Play(control.Gifts);
        control.Gifts.Clear();
    }

    void OpenShop(int tab)
    {
        Leave();
        PopupManager.Instance.OpenShop(tab, ReturnWithGoods);
        Kit.Click();
    }

    void Leave(Panels panel = Panels.Main)
    {
        _panels = panel;
        BaseGroup(false);
    }

    void Return() => BaseGroup(true);

    /// <summary>Returns from a screen on which a pack may have been completed.</summary>
    void ReturnWithGoods()
    {
        Return();
        LoadPackages();
    }
}
