using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Driving;

/// <summary>Short cuts to what follows a match.</summary>
public static class MatchOutcomes
{
    extension(Driver game)
    {
        /// <summary>Makes a level of the first map the player's frontier, and starts it.</summary>
        public void StartStoryLevel(int level)
        {
            var control = GameControl.Instance;
            var story = control.GetStoryMaps[0].StoryLevels[level];
            Utils.SetLevelInMapStory(0, level);
            (control.ModeType, control.CurrentMapStory, control.CurrentLevelStory) = (ModeType.Story, 0, level);
            (control.PlayerId, control.EnemyId, control.AiLevel) = (CharacterId.KelvoTholm, story.CharacterId, story.AiLevel);
            RootManager.Instance.PlayGame();
            game.WaitForLoad();
            game.SkipTellingUntil(() => GameController.Instance.GameState == GameState.Playing);
        }

        /// <summary>Fells the opponent, and stops in the step that opens the win panel.</summary>
        public void Win() => game.KnockOut<WinPanel>(GameController.Instance.Enemy);

        /// <summary>Fells the player, and stops in the step that opens the lose panel.</summary>
        public void Lose() => game.KnockOut<LosePanel>(GameController.Instance.Player);

        /// <summary>Sits through the video that was asked for, and closes it.</summary>
        public void WatchVideo()
        {
            const float VideoLength = 5.5f;

            game.Wait(VideoLength);
            game.Press("Close ad");
            game.Step(2);
        }

        void KnockOut<TPanel>(Fighter loser) where TPanel : Overlay
        {
            loser.TakeDamage(100 * loser.MaxHp, push: true, SpeciesDamage.Skill, numHit: 1, mustFall: true);
            game.SkipTellingUntil(game.Shows<TPanel>);
        }

        void SkipTellingUntil(Func<bool> condition)
        {
            game.WaitUntil(() => condition() || game.CanPress("Skip"));
            if (condition()) return;

            game.Press("Skip");
            game.WaitUntil(condition);
        }
    }
}
