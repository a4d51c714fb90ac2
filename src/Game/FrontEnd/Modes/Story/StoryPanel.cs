/*
 * Leads the player from choosing a map to starting a fight. Initialize must run first, as it loads
 * the maps; Enable then fills the picker, opens the furthest map and shows the screen. ShowMap
 * refills the map page, PlayLevel writes the chosen level into GameControl and turns to the play
 * page, and ButtonFight starts the game. Locks, labels and stars are all worked out for
 * _currentMap, so it must be set before any of them is read.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>The campaign's screen: a map page on which a level is chosen, and a play page from which it is fought.</summary>
public sealed partial class StoryPanel : Widget
{
    /// <summary>
    /// Equals no map's index, so ShowMap can't mistake it for the map already shown.
    /// </summary>
    const int NoMap = -1;

    IReadOnlyList<StoryMap> _storyMaps = [];
    int _currentMap = NoMap;
    Callback? _close;

    static GameControl Control => GameControl.Instance;

    /// <summary>The shown map's furthest level that can be played; -1 on a locked map.</summary>
    int ReachedLevel => _currentMap > Utils.CurrentMapStory ? -1 : Utils.GetLevelInMapStory(_currentMap);

    public void Initialize()
    {
        _storyMaps = Control.GetStoryMaps;
        // So that the loading screen bakes the picture which will be seen first.
        ShowPicture(_storyMaps[ModeKit.FurthestMap]);
    }

    public void Enable(Callback? close)
    {
        while (_items.Count < _storyMaps.Count) _items.Add(_logoContent.Add(new StoryItem(_items.Count, this)));
        foreach (var (id, map) in _storyMaps.Index()) _items[id].SetData(NameOf(map), map.Icon, id > Utils.CurrentMapStory);

        // Without this reset ShowMap would return early when the furthest map is also the one last
        // shown, and stars, chests and levels would keep their old state.
        _currentMap = NoMap;
        ShowMap(ModeKit.FurthestMap);
        Active = true;
        _close = close;
        TellIntro(_currentMap);
    }

    public void ShowMap(int id)
    {
        Kit.Click();
        if (id == _currentMap) return;

        // Set before the calls below, since ShowLevels reads it through ReachedLevel and
        // LevelLabel.
        _currentMap = id;
        var map = _storyMaps[id];
        _titleLevel.Source = () => $"{ModeKit.Text["welcome"].Text}<color=yellow>{NameOf(map).Text}";
        _items[id].Mark(_selectMap);
        _mapGift.Show(id);
        ShowPicture(map);
        ShowLevels(map);
    }

    public void PlayLevel(int id)
    {
        Kit.Click();
        // Ids count from 0 and the reached level itself may be played, so only higher ones are
        // refused. On a locked map ReachedLevel is -1, which refuses them all.
        if (id > ReachedLevel) return;

        // The level's map, number, enemy and AI level go into GameControl before the page turns,
        // because ButtonFight passes no arguments to PlayGame.
        var level = _storyMaps[_currentMap].StoryLevels[id];
        (Control.CurrentMapStory, Control.CurrentLevelStory) = (_currentMap, id);
        (Control.EnemyId, Control.AiLevel) = (level.CharacterId, level.AiLevel);

        ShowPage(play: true);
        _playTitle.Source = () => $"{NameOf(_storyMaps[_currentMap]).Text}  {LevelLabel(id)}";
        _player.Show(Control.PlayerId);
        _enemy.Show(Control.EnemyId, against: Control.PlayerId);
        int stars = Utils.GetStarLevelInMapStory(_currentMap, id);
        // The reward depends on the stars already held: none shows the first gift, one or more
        // shows the repeat gift.
        _gifts.Show(stars < 1 ? level.FirstGift : level.MoreGift);
        ShowStars(stars);
    }

    public void ButtonFight()
    {
        Kit.Click();
        RootManager.Instance.PlayGame();
    }

    public void ButtonChangePlayer()
    {
        Kit.Click();
        Active = false;
        // The screen is hidden while heroes are chosen, and this callback brings it back. It
        // copies the saved hero into Control.PlayerId, then refreshes both places that show the
        // hero: the play page and the marker on the map.
        PopupManager.Instance.OpenHeroes(() =>
        {
            Control.PlayerId = Utils.CharacterId;
            Active = true;
            _player.Show(Control.PlayerId);
            _selectLevel.Show(Control.PlayerId);
        });
    }

    public void ButtonClose()
    {
        Kit.Click();
        // The same button has two steps: from the play page it goes back to the map, and only from
        // the map does it leave the screen and call _close.
        if (_playGroup.Active)
        {
            ShowPage(play: false);
            return;
        }

        Active = false;
        _close?.Invoke();
    }

    static Phrase NameOf(StoryMap map) => new(map.NameEng, map.NameVie);

    /// <summary>
    /// Ids count from 0 and labels from 1, so map 0, level 4 reads "1-5".
    /// </summary>
    string LevelLabel(int level) => $"{_currentMap + 1}-{level + 1}";

    void TellIntro(int map)
    {
        // The flag is set by the callback handed to OpenTelling, not on opening. A map without an
        // intro is passed over and its flag stays unset.
        if (Utils.GetTellingMapStory(map) || _storyMaps[map].Intro.Count == 0) return;
        PopupManager.Instance.OpenTelling(_storyMaps[map].Intro, () => Utils.SetTellingStoryMap(map, true), null, false);
    }

    void ShowLevels(StoryMap map)
    {
        var stops = MapStops.Of(map);
        int reached = ReachedLevel;
        foreach (var (id, level) in map.StoryLevels.Index())
        {
            // Null means not reached yet, which differs from 0 stars on a level that is open. With
            // reached at -1 each level gets null.
            int? stars = id > reached ? null : Utils.GetStarLevelInMapStory(_currentMap, id);
            _levels[id].SetData(stops[id], level.Type, LevelLabel(id), stars);
            // Stops appear one after another: level 10 waits 10 * 0.02 = 0.2 seconds.
            _levels[id].PopIn(id * StopInterval);
        }

        // The marker belongs to the map in progress only. If reached is not below the level count,
        // there is no stop to stand on, and the return below keeps _levels[reached] in range.
        _selectLevel.Active = _currentMap == Utils.CurrentMapStory && reached < map.StoryLevels.Count;
        if (!_selectLevel.Active) return;
        // Looks towards the next stop: from x 500 to x 380 it faces left. The last stop has no
        // next one, so the test gives false.
        _selectLevel.StandOn(_levels[reached], facesLeft: reached + 1 < stops.Count && stops[reached + 1].X < stops[reached].X);
        _selectLevel.Show(Utils.CharacterId);
    }
}
