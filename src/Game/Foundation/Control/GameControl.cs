using System.Collections.Immutable;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation;

/// <summary>Answers for the catalogue, carries a match's terms from the menus to the arena, and books its result.</summary>
public sealed partial class GameControl(Catalogue catalogue) : SingletonLate<GameControl>
{
    /// <summary>The AI levels of the menu's four difficulties, the easiest first.</summary>
    public static readonly ImmutableArray<AiLevel> RealLevels = [AiLevel.Level2, AiLevel.Level4, AiLevel.Level6, AiLevel.Level8];

    /// <summary>The mode of the coming or running match; <see cref="ModeType.None"/> after one was quit.</summary>
    public ModeType ModeType { get; set; }

    public AiLevel AiLevel { get; set; }
    public CharacterId PlayerId { get; set; }
    public CharacterId EnemyId { get; set; }

    // Boosters are bought for the next match only.
    public bool BoosterDamage { get; set; }
    public bool BoosterHp { get; set; }
    public bool BoosterMp { get; set; }

    /// <summary>The story map being played. After the very last level is won, it is one past the last map.</summary>
    public int CurrentMapStory { get; set; }

    public int CurrentLevelStory { get; set; }

    /// <summary>The rewards of the last match. The win panel credits them; the home screen shows and clears them.</summary>
    public List<Gift> Gifts { get; set; } = [];

    public bool IsStory => ModeType == ModeType.Story;
    public bool IsVersus => ModeType == ModeType.Versus;
    public bool IsTournament => ModeType == ModeType.Tournament;
    public bool IsTraining => ModeType == ModeType.Training;

    /// <summary>The match is the first story level not yet cleared, the only one whose dialogue is shown.</summary>
    public bool IsTelling =>
        IsStory && CurrentMapStory == Utils.CurrentMapStory && CurrentLevelStory == Utils.GetLevelInMapStory(CurrentMapStory);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var id in catalogue.PlayerData.UnlockIds) Utils.SetStateCharacter(id, State.Unlocked);
        LoadingManager.Instance.AddCallBackLoadData(LoadData);
    }
}
