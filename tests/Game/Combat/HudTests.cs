/*
 * Checks the HUD around a match: the pause panel and its way out, the combo counter and the mana
 * warning. The test class holds one Driver, started at home, and xUnit makes a new instance for
 * each test, so every test begins there and starts its own match. Match reads the current
 * controller anew at each use, so it is only meaningful once a match has been started.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation.Data;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Tests.Game.Combat;

public sealed class HudTests : IDisposable
{
    readonly Driver _game = Driver.StartAtHome();

    static GameController Match => GameController.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pause_with_a_visit_to_the_settings_holds_a_jump_and_lets_it_land()
    {
        _game.Play(new Bout(ModeType.Versus));
        _game.Tap(Key.W);
        _game.WaitUntil(() => Match.Player.IsAirborne);
        _game.Tap(Key.Escape);
        // The tuple copies both positions, the mana and the clock's text, and compares by value,
        // so any drift during the pause shows up.
        var held = Snapshot();

        _game.Press("Settings");
        _game.Wait(1);
        Assert.False(_game.CanPress("Resume"));
        Assert.False(_game.CanPress("Attack"));
        _game.Press("Close");
        _game.WaitUntil(() => _game.CanPress("Resume"));
        // Walk, dash and skill would each change a position or the mana if a key got through the
        // pause.
        foreach (var key in new[] { Key.D, Key.L, Key.U }) _game.Tap(key);
        Assert.Equal(held, Snapshot());

        _game.Tap(Key.Escape);
        Assert.False(_game.Shows<PausePanel>());
        _game.WaitUntil(() => !Match.Player.IsAirborne, limit: 2);

        (Vector2, Vector2, float, string) Snapshot() =>
            (Match.Player.Body.Position, Match.Enemy.Body.Position, Match.Player.Mp, _game.Find<MatchTimer>().Text);
    }

    [Fact]
    public void There_is_no_pause_after_the_knock_out()
    {
        _game.Play(new Bout(ModeType.Versus));
        // The state is set directly, with both fighters unhurt, so the refusal to pause must come
        // from the state alone.
        Match.SetGameState(GameState.End);
        _game.Press("Pause");
        Assert.False(_game.Shows<PausePanel>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Quitting_a_story_level_reports_it_and_leaves_nothing_behind()
    {
        _game.PlayFrontier(1);
        // A gift is put in first, so that the empty list below proves that quitting cleared it.
        GameControl.Instance.Gifts = [new Gift(GiftType.Gold, 50)];
        _game.Press("Pause");
        _game.Press("Quit");
        Assert.Equal(["STORY_PLAY_BACKHOME_0002", $"STORY_PLAY_BACKHOME{Utils.Version}0002"], SentEvents.Names[^2..]);
        // The mode and gifts are checked before the home scene has loaded: they are cleared by
        // quitting itself.
        Assert.Equal(ModeType.None, GameControl.Instance.ModeType);
        Assert.Empty(GameControl.Instance.Gifts);

        _game.WaitForLoad();
        Assert.Equal(LoadingManager.SCENE_HOME, _game.Scene.Name);
    }

    [Fact]
    public void Quitting_a_tournament_bout_loses_it()
    {
        var control = GameControl.Instance;
        _game.Play(new Bout(ModeType.Tournament));
        _game.Press("Pause");
        _game.Press("Quit");
        Assert.Equal(Type.Lose, control.GetTournamentData.Type);
        // Unlike a story level, a tournament stays the current mode after quitting.
        Assert.Equal(ModeType.Tournament, control.ModeType);
    }

    [Fact]
    public void A_combo_adds_up_and_runs_out_three_seconds_of_play_after_its_last_hit()
    {
        _game.Play(new Bout());
        var combo = Match.CanvasController.ComboText;
        combo.Combo(1);
        _game.Wait(0.5f);
        combo.Combo(2);
        _game.Wait(0.9f);
        Assert.Equal((3, 1.1f), (combo.Count, combo.Scale.X));

        // Outside play the countdown stands still, though the swollen text still settles to scale
        // 1. Of the three seconds, 0.9 were spent before this, so 2.1 remain when play resumes,
        // however long the halt.
        Match.SetGameState(GameState.Motion);
        _game.Wait(5);
        Assert.Equal((3, 1f), (combo.Count, combo.Scale.X));

        Match.SetGameState(GameState.Playing);
        Assert.Equal(2.1f, _game.WaitUntil(() => !combo.Active), 0.05f);
        combo.Combo(1);
        // A combo that ran out starts again at 1; it does not go on from 3.
        Assert.Equal(1, combo.Count);
    }

    [Fact]
    public void A_skill_that_costs_too_much_is_dimmed_and_warns_anew_at_each_press()
    {
        _game.Play(new Bout());
        var hud = Match.CanvasController;
        Assert.Equal((GeneralIndex.On, GeneralIndex.Off), (hud.BtnSkill1.Colour, hud.BtnSkill3.Colour));

        _game.Tap(Key.O);
        _game.Wait(2);
        _game.Press("Skill3");
        // The first warning is two seconds old at the second press. Had it merely run on, one
        // second would be left instead of three.
        Assert.Equal(3, _game.WaitUntil(() => !hud.EffectWarning.Active), 0.1f);
    }
}
