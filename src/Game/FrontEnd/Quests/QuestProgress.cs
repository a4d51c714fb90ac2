namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A quest's count and the number of tiers claimed, held against its tiers.</summary>
public readonly record struct QuestProgress(IReadOnlyList<IQuestTier> Tiers, int Current, int Claims)
{
    /// <summary>The index of the tier on show; the last one, once all are taken.</summary>
    public int CurrentGift => Math.Min(Claims, Tiers.Count - 1);

    public IQuestTier Tier => Tiers[CurrentGift];

    public QuestState State =>
        Claims >= Tiers.Count ? QuestState.Claimed
        : Current >= Tier.Target ? QuestState.Claim
        : QuestState.Go;
}
