/*
 * Plays the tutorial from a fresh start, to its end or to a skip, and checks that it leads home
 * and does not come back. Pupil does the listening and practising, by keyboard or by pressing
 * controls, while the tests look at the panel, the reachable controls and the saved state between
 * its steps.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Tests.Game.Combat;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_run_plays_through_nine_lessons_to_a_reward_that_names_the_hero_whom_home_then_shows(bool byKeyboard)
    {
        using var game = Driver.Start();
        var pupil = new Pupil(game, byKeyboard);
        foreach (var lesson in Pupil.Lessons)
        {
            pupil.Listen();
            Assert.True(lesson.IsRunning(game.Find<TutorialPanel>()), lesson.Name);
            // Exactly one combat control may be usable in a lesson. After the last lesson all of
            // them are.
            Assert.Equal([lesson.Name], CombatControls(game));
            pupil.Practise(lesson);
        }

        pupil.Listen();
        Assert.Equal(Pupil.Lessons.Select(lesson => lesson.Name), CombatControls(game));
        pupil.Fight();
        game.WaitUntil(() => game.CanPress("Next"));
        Assert.Contains("REWARD", game.Texts);
        // Copied now because the panel is gone once home has loaded, and the hero's name is looked
        // for afterwards.
        string[] lastWords = [.. game.Texts];

        pupil.Tap("Next", Key.Enter);
        AssertHomeForGood(game);
        game.GoHome();
        Assert.Same(FighterAsset.Of(CharacterId.Tavro), game.Find<Pedestal>().All<Puppet>().Single().Asset);
        Assert.Contains(lastWords, words => words.Contains(GameControl.Instance.GetCharacterName(CharacterId.Tavro), StringComparison.Ordinal));
        Assert.NotEqual(State.Locked, Utils.GetStateCharacter(CharacterId.KelvoTholm));
    }

    [Fact]
    public void Skipping_asks_first_and_then_ends_the_tutorial_for_good()
    {
        using var game = Driver.Start();
        game.Press("Skip");
        Assert.False(game.CanPress("Telling"));
        game.Press("No");
        Assert.True(game.CanPress("Telling"));
        Assert.True(Utils.Tutorial);

        // The keyboard's way through the same question: Escape opens it and Enter agrees.
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Tap(Key.Enter);
        AssertHomeForGood(game);
    }

    [Fact]
    public void A_report_between_lessons_skips_none()
    {
        using var game = Driver.Start();
        // Reports progress before the first lesson has begun, which must not use that lesson up.
        game.Find<TutorialPanel>().NextState();
        new Pupil(game, byKeyboard: true).Listen();
        Assert.True(game.Find<TutorialPanel>().IsMove);
    }

    /// <summary>
    /// Keeps the order of the lessons, so results can be compared as lists.
    /// </summary>
    static IEnumerable<string> CombatControls(Driver game) => Pupil.Lessons.Select(lesson => lesson.Name).Where(game.CanPress);

    static void AssertHomeForGood(Driver game)
    {
        game.WaitForLoad();
        Assert.Equal(LoadingManager.SCENE_HOME, game.Scene.Name);
        Assert.False(Utils.Tutorial);
        Assert.Equal(ModeType.None, GameControl.Instance.ModeType);
        Assert.Empty(GameControl.Instance.Gifts);
    }
}
