using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Modes.Story;
using TenBanners.Game.FrontEnd.Modes.Tournament;
using TenBanners.Game.FrontEnd.Modes.Versus;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>The page between home and a match: it presents one of the four modes, and leads on to that mode's screen.</summary>
public sealed partial class ModePanel : Widget
{
    const int NoLevel = -1;
    const CharacterId TrainingPartner = CharacterId.Tavro;

    readonly StoryPanel _storyPanel = new StoryPanel().Hidden();
    readonly VersusPanel _versusPanel = new VersusPanel().Hidden();
    readonly TournamentPanel _tournamentPanel = new TournamentPanel().Hidden();
    Callback? _onClose;

    /// <summary>The chosen difficulty, as an index of <see cref="GameControl.RealLevels"/>; -1 until one is offered.</summary>
    public int Level { get; set; } = NoLevel;

    static GameControl Control => GameControl.Instance;

    public void Initialize()
    {
        _storyPanel.Initialize();
        _versusPanel.Initialize();
        _tournamentPanel.Initialize();
        foreach (var page in _pages.Values) page.Initialize();
    }

    /// <param name="onClose">Runs when the player goes back from the mode page.</param>
    /// <param name="mode">The number of a <see cref="ModeType"/>.</param>
    public void Enable(Callback? onClose, int mode)
    {
        _onClose = onClose;
        Active = _menu.Active = true;
        Level = NoLevel;
        // Forgetting the mode makes the page build itself anew, also for the mode that was shown last.
        Control.ModeType = ModeType.None;
        SwitchMode(mode);
    }

    /// <summary>
    /// Opens again on the mode of the match just played and goes on at once, as if the player had pressed Next. A versus
    /// rematch keeps the difficulty that was played, so that it is as hard and pays as much as that match; a tournament
    /// goes back to its bracket, and one that is no longer saved starts anew at the easiest, as any new one does.
    /// </summary>
    public void Resume(Callback? onClose)
    {
        int played = GameControl.RealLevels.IndexOf(Control.AiLevel);
        bool isRematch = Control.IsVersus && played >= 0;
        Enable(onClose, (int)Control.ModeType);
        if (isRematch) _selectLevelGroup.ButtonSelectLevel(played);
        ButtonNext();
    }

    public void SwitchMode(int mode)
    {
        Kit.Click();
        if ((ModeType)mode == Control.ModeType) return;

        Control.ModeType = (ModeType)mode;
        ShowMode(Control.ModeType);
        ShowOffer();
    }

    public void ButtonNext()
    {
        Kit.Click();
        _menu.Active = false;
        switch (Control.ModeType)
        {
            case ModeType.Story:
                OpenStory();
                break;
            case ModeType.Versus:
                _versusPanel.Active = true;
                Control.AiLevel = GameControl.RealLevels[Level];
                break;
            case ModeType.Tournament:
                OpenTournament();
                break;
            case ModeType.Training:
                (Control.PlayerId, Control.EnemyId) = (Utils.CharacterId, TrainingPartner);
                RootManager.Instance.PlayGame();
                break;
            default:
                PopupManager.Instance.Disable();
                break;
        }
    }

    public void ButtonClose()
    {
        if (_menu.Active)
        {
            Active = false;
            _onClose?.Invoke();
        }
        else
        {
            _tournamentPanel.Active = _versusPanel.Active = false;
            ShowMenu();
        }

        Kit.Click();
    }

    void OpenStory()
    {
        _btnClose.Active = false;
        Control.PlayerId = Utils.CharacterId;
        _storyPanel.Enable(ShowMenu);
    }

    void OpenTournament()
    {
        if (Utils.IsHasTournament)
        {
            Control.AiLevel = Control.GetTournamentData.AiLevel;
        }
        else
        {
            Control.AiLevel = GameControl.RealLevels[Level];
            Control.CreateTournament();
            _tournamentPanel.Initialize();
            ShowOffer();
        }

        _tournamentPanel.OnResetTournament = () =>
        {
            ShowOffer();
            ShowMenu();
        };
        _tournamentPanel.Active = true;
        PopupManager.Instance.Disable();
    }

    void ShowMenu()
    {
        _menu.Active = _btnClose.Active = true;
        PopupManager.Instance.ShowInfo(true, true);
    }

    /// <summary>Describes the mode, and offers a choice of difficulty where there is one to make.</summary>
    void ShowOffer()
    {
        var info = Control.GetGameModeInfo(Control.ModeType);
        bool isStillGoing = Control.IsTournament && Utils.IsHasTournament;
        _contentText.Source = isStillGoing ? ModeKit.Text["stillGoing"] : new Phrase(info.ContentEng, info.ContentVie);
        // A running tournament says so in one line, and then shows how far the player has come.
        _contentText.At(52, 172, 548, isStillGoing ? 56 : 172);
        _bouts.Active = isStillGoing;
        if (isStillGoing) _bouts.Show(Control.GetTournamentData);

        bool hasChoice = Control.IsVersus || (Control.IsTournament && !isStillGoing);
        if (hasChoice) _selectLevelGroup.Enable();
        else _selectLevelGroup.Active = false;
        foreach (var (mode, aside) in _asides) aside.Active = mode == Control.ModeType && !hasChoice;
        if (Control.IsTraining) _moves.Show(Utils.CharacterId);
    }
}
