/*
 * Photographs the loading screen, and the notice, flying gold and rising text that can lie over
 * the home screen.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Theme;

namespace TenBanners.Workshop.Shots;

static class FoundationShots
{
    [Shot]
    static void Loading(Studio studio)
    {
        using var game = new Driver(studio.NewSetup());
        Boot.Start();
        game.Wait(2.2f);
        studio.Snap("loading");
    }

    [Shot]
    static void Messages(Studio studio)
    {
        using var game = Driver.StartAtHome(studio.NewSetup());
        // Starts all three in the same instant, so one picture shows them together; the second,
        // 1.35 seconds after the start, catches the gold landing.
        Notice.Show(Art.Icon("lock"), Texts.Common["notSaving"].Text);
        CollectionEffectManger.Instance.PlayEffectGold(Canvas.Screen.Centre, new Vector2(1300, 70), null, null, 8, 0.1f);
        TextEffectManager.Instance.PlayEffectText(Texts.Common["claimed"].Text, Canvas.Screen.Centre);
        game.Wait(0.75f);
        studio.Snap("messages");
        game.Wait(0.6f);
        studio.Snap("reward-fly-landing");
    }
}
