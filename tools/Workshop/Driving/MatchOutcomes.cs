using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Driving;

/// <summary>Short cuts to the panels that follow a match.</summary>
public static class MatchOutcomes
{
    const float VideoLength = 5.5f;

    extension(Driver game)
    {
        /// <summary>Plays a level of the first map as the furthest that the player has come.</summary>
        public void PlayFrontier(int level)
        {
            var story = GameControl.Instance.GetStoryMaps[0].StoryLevels[level];
            Utils.SetLevelInMapStory(0, level);
            game.Play(new Bout(ModeType.Story, Enemy: story.CharacterId, Level: story.AiLevel, StoryLevel: level));
        }

        /// <summary>Fells the opponent, and stops in the step that opens the win panel.</summary>
        public void Win() => KnockOut<WinPanel>(game, game.Match.Enemy);

        /// <summary>Fells the player, and stops in the step that opens the lose panel.</summary>
        public void Lose() => KnockOut<LosePanel>(game, game.Match.Player);

        /// <summary>Sits through the video that was asked for, and closes it.</summary>
        public void WatchVideo()
        {
            game.Wait(VideoLength);
            if (game.CanPress("Close ad")) game.Press("Close ad");
            game.Step();
        }
    }

    public static void Fell(this Fighter loser) =>
        loser.TakeDamage(100 * loser.MaxHp, push: true, SpeciesDamage.Skill, numHit: 1, mustFall: true);

    static void KnockOut<TPanel>(Driver game, Fighter loser) where TPanel : Overlay
    {
        loser.Fell();
        game.TapDialogueUntil(game.Shows<TPanel>);
    }
}
