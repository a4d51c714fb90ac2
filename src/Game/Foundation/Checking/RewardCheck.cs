namespace TenBanners.Game.Foundation.Checking;

/// <summary>The wheel, the quests, the login calendar, the shop's shelves and the tournament's prizes.</summary>
static class RewardCheck
{
    public static void Check(ContentFolder content, Faults faults)
    {
    }
}
