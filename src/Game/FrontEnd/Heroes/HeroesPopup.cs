/*
 * Keeps two heroes apart: _player is the one on show, and Utils.CharacterId the one selected to
 * fight. Enable starts with both the same, HandleClick moves only _player, and ButtonUse or an
 * unlock makes the shown hero the selected one. Offer works out the action from the shown hero's
 * state and price whenever it is read. SortList must run before ShowInfoState, because the sort
 * hands the tiles new heroes and their marks depend on them.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.Services;

namespace TenBanners.Game.FrontEnd.Heroes;

/// <summary>The roster: every hero, owned ones first, with the way to use or to get the one on show.</summary>
public sealed partial class HeroesPopup : Widget
{
    List<PlayerInfo> _playerInfos = [.. GameControl.Instance.GetPlayerInfos.Where(hero => hero.Id.IsHero())];

    /// <summary>The hero on show, who need not be the selected one.</summary>
    CharacterId _player;

    Callback? _close;

    /// <summary>
    /// Falls back to the first hero when _player is not in the list, so the list must not be empty.
    /// </summary>
    PlayerInfo Shown => _playerInfos.FindLast(hero => hero.Id == _player) ?? _playerInfos[0];

    int Price => (int)Shown.Price.Value;

    /// <summary>
    /// Ownership is tested first, so the price matters only for a locked hero: one with a Gem price
    /// gives BuyByGem, but once unlocked the same hero gives Use or Selected.
    /// </summary>
    HeroAction Offer => Shown switch
    {
        { State: not State.Locked } => _player == Utils.CharacterId ? HeroAction.Selected : HeroAction.Use,
        { Price.Type: PriceType.Gold } => HeroAction.BuyByGold,
        { Price.Type: PriceType.Gem } => HeroAction.BuyByGem,
        { Price.Type: PriceType.Video } => HeroAction.BuyByVideo,
        { Price.Type: PriceType.Daily } => HeroAction.LockByDaily,
        _ => HeroAction.LockBySpin,
    };

    public void Enable(Callback? close)
    {
        (Active, _close, _player) = (true, close, Utils.CharacterId);
        SortList();
        ShowPlayerInfo();
        PopIn();
    }

    public void HandleClick(CharacterId id)
    {
        Kit.Click();
        _player = id;
        ShowPlayerInfo();
    }

    /// <summary>Steps aside for the shop, and comes back as it was.</summary>
    public void GoToShop(int tab)
    {
        Active = false;
        PopupManager.Instance.SwitchToShop(tab, () => Active = true);
    }

    static void Toast(string text, Vector2 position) => TextEffectManager.Instance.PlayEffectText(Text[text].Text, position);

    static void Hint(string text)
    {
        Kit.Click();
        Toast(text, Canvas.Screen.Centre);
    }

    /// <summary>The sort is stable, so a new hero joins the end of the owned ones.</summary>
    void SortList()
    {
        _playerInfos = [.. _playerInfos.OrderBy(hero => hero.State == State.Locked)];
        _numText.Text = Tally(_playerInfos.Count(hero => hero.State != State.Locked), _playerInfos.Count);
        foreach (var (item, hero) in _items.Zip(_playerInfos)) item.SetData(hero);
        _grid.CentreOn(_items[_playerInfos.IndexOf(Shown)]);
    }

    void ShowPlayerInfo()
    {
        ShowInfoState();
        _stats.Show(_player);
        _line.Show(Lines[_player.ToString()]);
        _showcase.Introduce(_player);
    }

    void ShowInfoState()
    {
        foreach (var (action, button) in _buttons) button.Active = action == Offer;
        foreach (var item in _items) (item.Selected, item.IsPlayer) = (item.Id == _player, item.Id == Utils.CharacterId);
    }

    void ButtonUse()
    {
        Kit.Click();
        Utils.CharacterId = _player;
        ShowInfoState();
    }

    void ButtonBuyByGold() => Buy(Utils.Golds, left => Utils.Golds = left, AchievementType.UsingGold, "notEnoughGold");

    void ButtonBuyByGem() => Buy(Utils.Gems, left => Utils.Gems = left, AchievementType.UsingGem, "notEnoughGem");

    /// <summary>
    /// Pays and unlocks, or shows the refusal and leaves the balance alone. A balance equal to the
    /// price is enough: with 500 and a price of 300, 200 is stored and 300 goes to the achievement.
    /// </summary>
    void Buy(int balance, Action<int> setBalance, AchievementType spending, string refusal)
    {
        Kit.Click();
        if (Shown.Price.Value > balance)
        {
            Toast(refusal, _showcase.Centre);
            return;
        }

        setBalance(balance - Price);
        Utils.AddAchievement(spending, Price);
        PopupManager.Instance.Info.Initialize();
        UnlockCharacter();
    }

    void ButtonBuyByVideo()
    {
        Kit.Click();
        // The callback may run after another tile was pressed, so it needs this copy and not the
        // field.
        var hero = _player;
        AdsManager.Instance.WatchVideoAds(watched =>
        {
            if (!watched) return;

            // The video counts for the hero that it was asked for, whatever was pressed since.
            if (_player != hero) HandleClick(hero);
            HandleAnalytics.Send("ADS_VIDEO_HEROES");
            int videos = Utils.GetAdsUnlockCharacter(hero) + 1;
            Utils.SetAdsUnLockCharacter(hero, videos);
            // Shown is this hero again by now, so the price is the right one. At a price of 3, the
            // first two videos are only counted and the third unlocks.
            if (videos >= Shown.Price.Value) UnlockCharacter();
        });
    }

    void ButtonLockByDaily() => Hint("lockedByDaily");

    void ButtonLockBySpin() => Hint("lockedBySpin");

    /// <summary>
    /// The unlock comes before the sort, which reads State to place the hero. The hero on show
    /// stays the same, so the stats and the line need no refresh.
    /// </summary>
    void UnlockCharacter()
    {
        Utils.CharacterId = _player;
        GameControl.Instance.UnlockCharacter(_player);
        SortList();
        ShowInfoState();
        _showcase.Celebrate();
    }

    void ButtonClose()
    {
        Kit.Click();
        Active = false;
        _close?.Invoke();
    }
}
