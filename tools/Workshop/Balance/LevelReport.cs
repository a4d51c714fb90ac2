/*
 * Sums up one level's outcomes as shares and a median, worked out afresh at each read. With no
 * outcomes they are all zero.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Balance;

/// <summary>The matches played at one opponent level, and what they add up to.</summary>
public sealed class LevelReport(AiLevel level, IReadOnlyList<Outcome> outcomes)
{
    public AiLevel Level => level;

    public float WinShare => Share(outcome => outcome.IsWon);

    public float TimeOutShare => Share(outcome => outcome.IsTimeOut);

    public float MedianSeconds
    {
        get
        {
            var seconds = outcomes.Select(outcome => outcome.Seconds).Order().ToList();
            // An even count takes the upper middle value: 20, 30, 40 and 50 give 40.
            return seconds.Count == 0 ? 0 : seconds[seconds.Count / 2];
        }
    }

    float Share(Func<Outcome, bool> counts) => outcomes.Count == 0 ? 0 : (float)outcomes.Count(counts) / outcomes.Count;
}
