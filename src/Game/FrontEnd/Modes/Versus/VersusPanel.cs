using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes.Versus;

/// <summary>Where the two fighters of a single match are chosen: first an owned hero, then any hero to face.</summary>
public sealed partial class VersusPanel : Widget
{
    List<PlayerInfo> _playerInfos = [];
    State _state;
    CharacterId _player;
    CharacterId _enemy;

    enum State
    {
        /// <summary>The player's own hero is being chosen.</summary>
        Pick,

        /// <summary>The opponent is.</summary>
        Picked,
    }

    /// <summary>Lays the roster out with the owned heroes first. The random choice is owned, so it leads.</summary>
    public void Initialize()
    {
        _playerInfos = [.. GameControl.Instance.GetPlayerInfos.OrderBy(IsLocked)];
        while (_items.Count < _playerInfos.Count) _items.Add(_grid.Add(new VersusItem(this)));
        foreach (var (index, hero) in _playerInfos.Index()) _items[index].SetData(hero.Id, IsLocked(hero));
    }

    public void HandleClick(CharacterId id)
    {
        Kit.Click();
        if (_state == State.Pick) _playerSide.Show(_player = id);
        else _enemySide.Show(_enemy = id, against: _player);
        GetItemFromId(id).Add(_selectRect);
    }

    public void ButtonPick()
    {
        Kit.Click();
        Enter(State.Picked);
    }

    public void ButtonRePick()
    {
        Kit.Click();
        StartOver();
    }

    public void ButtonFight()
    {
        Kit.Click();
        var control = GameControl.Instance;
        control.PlayerId = OrDraw(_player, _playerInfos.Where(hero => !IsLocked(hero)));
        control.EnemyId = OrDraw(_enemy, _playerInfos);
        RootManager.Instance.PlayGame();
    }

    protected override void OnEnable()
    {
        // A hero may have been won since the picker was last open.
        Initialize();
        StartOver();
        foreach (var (index, item) in _items.Index()) item.PopIn(index * TileInterval);
    }

    static bool IsLocked(PlayerInfo hero) => hero.State == Foundation.Data.State.Locked;

    static CharacterId OrDraw(CharacterId choice, IEnumerable<PlayerInfo> among) =>
        choice == CharacterId.Random ? Dice.Game.Pick([.. among.Select(hero => hero.Id).Where(id => id.IsHero())]) : choice;

    VersusItem GetItemFromId(CharacterId id) => _items[Math.Max(0, _playerInfos.FindLastIndex(hero => hero.Id == id))];

    void StartOver()
    {
        _player = _enemy = CharacterId.Random;
        _playerSide.Show(_player);
        _enemySide.Show(_enemy);
        Enter(State.Pick);
    }

    void Enter(State state)
    {
        _state = state;
        bool picked = state == State.Picked;
        _btnPick.Active = !picked;
        _btnRePick.Active = _btnFight.Active = _playerRect.Active = picked;
        GetItemFromId(_player).Add(_playerRect);
        GetItemFromId(picked ? _enemy : _player).Add(_selectRect).Show(isRival: picked);
        foreach (var item in _items) item.SetState(tryUnlock: picked);
    }
}
