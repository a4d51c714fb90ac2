namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>Where a daily quest or an achievement stands.</summary>
public enum QuestState
{
    /// <summary>A reward is ready.</summary>
    Claim,

    /// <summary>Every tier is taken.</summary>
    Claimed,

    /// <summary>The next tier is not reached yet.</summary>
    Go,
}
