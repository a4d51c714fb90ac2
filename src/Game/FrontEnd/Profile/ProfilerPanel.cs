/*
 * Shows the saved avatar, name and record, and lets the player change the first two. Utils holds
 * the saved values, while _player is only the hero being looked at in the picker until
 * ButtonPickAvatar saves it. Each save is followed by ShowAvatar or ShowName, which refresh both
 * this panel and the home screen's plate. Initialize fills in the avatar, the name and the
 * portraits; Enable refreshes only the record's counts.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Profile;

/// <summary>The player's avatar, name and record, and the ways to change the first two.</summary>
public sealed partial class ProfilerPanel : Widget
{
    // Lengths count what a reader sees as one character, however many marks it is typed with.
    const int ShortestName = 2;
    const int LongestName = 10;

    CharacterId _player;
    Callback? _close;

    public void Initialize()
    {
        ShowAvatar();
        ShowName();
        LoadPortraits();
    }

    public void Enable(Callback? close)
    {
        _close = close;
        _storyText.Text = $"{Utils.ProfilerStory}";
        _versusText.Text = $"{Utils.ProfilerVersus}";
        _tournamentText.Text = $"{Utils.ProfilerTournament}";
        _trainingText.Text = $"{Utils.ProfilerLogin}";
        Active = true;
        _infoGroup.PopIn();
    }

    public void ButtonAvatarGroup(bool active)
    {
        Kit.Click();
        (_avatarGroup.Active, _infoGroup.Active) = (active, !active);
        (active ? _avatarGroup : _infoGroup).PopIn();

        // The wheel and the calendar give heroes too, without the roster being opened.
        LoadPortraits();
        // Whether the picker opens or closes, the choice returns to the saved avatar, so a hero
        // looked at but not picked is dropped. The tiles must be loaded first, because ItemOf
        // searches them.
        Choose(Utils.PlayerAvatar);
        ItemOf(_player).Add(_playerRect);
    }

    public void HandleClick(CharacterId id)
    {
        Kit.Click();
        Choose(id);
    }

    public void ButtonPickAvatar()
    {
        Kit.Click();
        Utils.PlayerAvatar = _player;
        ShowAvatar();
        ItemOf(_player).Add(_playerRect).PopIn();
    }

    public void ButtonNameGroup(bool active)
    {
        Kit.Click();
        _nameGroup.Active = active;
        if (!active) return;

        _nameInput.Text = "";
        _nameInput.BeginEditing();
        _nameBox.PopIn();
    }

    public void OnChangeInputName()
    {
        // If this assignment raises Changed again, the text is then ten long and the check ends
        // it.
        if (TypedLength > LongestName) _nameInput.Text = new StringInfo(_nameInput.Text).SubstringByTextElements(0, LongestName);
    }

    public void ButtonAcceptRename()
    {
        // Closing the box keeps the typed text readable below, as ButtonNameGroup empties it only
        // on opening. A single character closes the box and leaves the old name.
        ButtonNameGroup(false);
        if (TypedLength < ShortestName) return;

        Utils.PlayerName = _nameInput.Text;
        ShowName();
    }

    public void ButtonClose()
    {
        if (_avatarGroup.Active)
        {
            ButtonAvatarGroup(false);
            return;
        }

        Kit.Click();
        Active = false;
        _close?.Invoke();
    }

    int TypedLength => new StringInfo(_nameInput.Text).LengthInTextElements;

    void ShowAvatar()
    {
        _avatar.Show(Utils.PlayerAvatar);
        _plate.Avatar.Show(Utils.PlayerAvatar);
    }

    void ShowName() => _nameText.Text = _plate.PlayerName.Text = Utils.PlayerName;

    /// <summary>Fills the grid with the roster, owned heroes first.</summary>
    void LoadPortraits()
    {
        // False sorts before true and the sort is stable, so owned heroes come first and each
        // group keeps the roster's order. The roster's first entry gets no tile.
        var heroes = GameControl.Instance.GetPlayerInfos.Skip(1).OrderBy(hero => hero.State == State.Locked);
        foreach (var (index, hero) in heroes.Index())
        {
            if (index == _items.Count) _items.Add(_grid.Add(new ProfileAvatarItem(this)));
            _items[index].SetData(hero.Id, hero.State == State.Locked);
        }
    }

    void Choose(CharacterId id)
    {
        _player = id;
        foreach (var item in _items) item.Selected = item == ItemOf(id);
        _preview.Introduce(id);
        _previewName.Text = GameControl.Instance.GetCharacterName(id);
    }

    /// <summary>
    /// An id without a tile falls back on the first one, so the grid must hold at least one tile.
    /// </summary>
    ProfileAvatarItem ItemOf(CharacterId id) => _items.FindLast(item => item.Portrait.Id == id) ?? _items[0];
}
