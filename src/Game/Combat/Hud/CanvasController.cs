using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.Services;

namespace TenBanners.Game.Combat.Hud;

/// <summary>Everything that lies over a match: the HUD, the pause, the results and the tutorial.</summary>
public sealed partial class CanvasController : Component
{
    /// <summary>Asking for it begins the tutorial's hold on the buttons.</summary>
    public TutorialPanel TutorialPanel => field ??= Node.Add(new TutorialPanel(this));

    /// <summary>Builds the HUD's canvas in a scene.</summary>
    public static CanvasController Create(Node scene)
    {
        var canvas = new Canvas("HUD", Layers.Screens);
        var hud = canvas.Attach(new CanvasController(canvas));

        // Made now, so that its pictures are baked behind the loading screen.
        if (Utils.Tutorial) _ = hud.TutorialPanel;
        scene.Add(canvas);
        return hud;
    }

    public void ShowCosts(MpRatio costs)
    {
        BtnDash.ShowCost(costs.Dash);
        BtnSkill1.ShowCost(costs.Skill1);
        BtnSkill2.ShowCost(costs.Skill2);
        BtnSkill3.ShowCost(costs.Skill3);
    }

    /// <summary>Dresses the buttons of skills 2 and 3 in the icons of the player's own skills.</summary>
    public void ShowSkills(CharacterTemplate template)
    {
        foreach (var (skill, button) in new[] { (2, BtnSkill2), (3, BtnSkill3) })
        {
            if (template.IconOf(skill) is not { } icon) continue;

            string element = icon.Element ?? template.Element;
            button.Wear(SkillIconArt.Icon(icon, element), SkillIconArt.Face(element));
        }
    }

    /// <summary>Lights the buttons that this much mana pays for, and dims the others.</summary>
    public void ShowMana(float mana)
    {
        BtnDash.ShowMana(mana);
        BtnSkill1.ShowMana(mana);
        BtnSkill2.ShowMana(mana);
        BtnSkill3.ShowMana(mana);
    }

    /// <summary>Puts the win or the lose panel in the HUD's place.</summary>
    public void Menu(bool isWin)
    {
        HideHud();
        if (isWin) _winPanel.Active = true;
        else _losePanel.Enable(GameController.Instance.IsRevival, Revive);
        AdsManager.Existing?.showIntertital(true, isWin, GameControl.Instance.ModeType);
    }

    public void SetStory(bool is3minute, bool is50hp) => _winPanel.SetStory(is3minute, is50hp);

    /// <summary>Clears the screen for a result.</summary>
    internal void HideHud() => _baseGroup.Active = false;

    void Revive()
    {
        _baseGroup.Active = true;
        GameController.Instance.Revival();
    }

    void ButtonPause()
    {
        AudioManager.Instance.Play(SoundType.Click);
        if (GameController.Instance.SkipPause) return;

        // The match's tweens run in scaled time, so they stand still and go on by themselves.
        Time.Scale = 0;
        _pausePanel.Active = true;
    }

    void Resume()
    {
        Time.Scale = 1;
        _pausePanel.Active = false;
        AudioManager.Instance.Play(SoundType.Click);
    }

    void OpenSettings()
    {
        AudioManager.Instance.Play(SoundType.Click);
        _pausePanel.HideMenu();
        DialogManager.Instance.Setting_Dialog(_pausePanel.ShowMenu);
    }

    void Quit()
    {
        var (control, match) = (GameControl.Instance, GameController.Instance);
        AudioManager.Instance.Play(SoundType.Click);
        Time.Scale = 1;
        Tweens.KillWithin(Stage.Current.Scenes.Active);
        match.Player.StopAction(true);
        match.Enemy.StopAction(true);
        match.SetGameState(GameState.End);
        MatchExit.GoHome("STORY_PLAY_BACKHOME");

        if (control.IsTournament) control.SetTournamentLose();
        else MatchExit.ForgetMatch();
    }
}
