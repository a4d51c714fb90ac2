using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Workshop.Driving;

/// <summary>The short way into a match, past the menus.</summary>
public static class Matches
{
    extension(Driver game)
    {
        /// <summary>Starts the game and a match in it, and waits until the fight is on.</summary>
        public static Driver StartMatch(Bout? bout = null, Setup? setup = null, Action? save = null)
        {
            var started = Driver.StartAtHome(setup, save);
            try
            {
                started.Play(bout ?? new Bout());
                return started;
            }
            catch
            {
                started.Dispose();
                throw;
            }
        }

        /// <summary>The match that is running.</summary>
        public GameController Match => GameController.Instance;

        /// <summary>Loads a match from wherever the game is, and stops as the loading screen lifts.</summary>
        public void Load(Bout bout)
        {
            var context = GameControl.Instance;
            (context.PlayerId, context.EnemyId) = (bout.Player, bout.Enemy);
            (context.ModeType, context.AiLevel) = (bout.Mode, bout.Level);
            (context.CurrentMapStory, context.CurrentLevelStory) = (bout.Map, bout.StoryLevel);
            if (bout.Mode == ModeType.Tournament && !Utils.IsHasTournament) context.CreateTournament();
            RootManager.Instance.PlayGame();
            game.WaitForLoad();
        }

        /// <summary>Loads a match, taps through any dialogue, and waits until the fight is on.</summary>
        public void Play(Bout bout)
        {
            game.Load(bout);
            game.TapDialogueUntil(() => game.Match.GameState == GameState.Playing);
        }

        public void TapDialogueUntil(Func<bool> condition) => game.WaitUntil(limit: 60, condition: () =>
        {
            if (!condition() && game.Shows<TellingPopup>()) game.Tap(Key.Enter);
            return condition();
        });

        /// <summary>Stands the fighters at two places, and lets them turn to each other.</summary>
        public void Place(float player, float enemy)
        {
            game.Match.Player.Body.X = player;
            game.Match.Enemy.Body.X = enemy;
            game.Step();
        }
    }
}
