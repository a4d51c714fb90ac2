using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>What a list of rewards may pay, wherever it stands: amounts that a purse can hold, and heroes that exist.</summary>
static class GiftCheck
{
    /// <summary>
    /// The largest amount of one gift. Purses are whole numbers, so a gift near their limit would wrap round to a debt after a
    /// few wins; this is far above anything a screen pays.
    /// </summary>
    public const int MostAmount = 100_000_000;

    /// <summary>What a list may hold beyond gold and gems.</summary>
    public enum Heroes
    {
        /// <summary>Its screen shows currencies only.</summary>
        None,

        /// <summary>One hero at most, beside the currencies.</summary>
        One,

        /// <summary>A pack, whose showcase stands several heroes side by side.</summary>
        Several,
    }

    /// <summary>
    /// A list of gifts: not empty, each currency once (its strip has one tile for each), each amount above 0 and each hero a hero.
    /// </summary>
    public static void Check(string file, string place, IReadOnlyList<Gift> gifts, Heroes heroes, Faults faults)
    {
        if (gifts.Count == 0) faults.Add(file, $"at {place}: there are no gifts, and a reward must pay something");
        int heroCount = 0;
        for (int i = 0; i < gifts.Count; i++)
        {
            if (gifts[i].Type == GiftType.Character) heroCount++;
            else if (gifts.Take(i).Any(gift => gift.Type == gifts[i].Type))
            {
                faults.Add(file, $"at {place}[{i}]: {gifts[i].Type} is paid twice, and the reward shows one figure for each currency");
            }

            Check(file, $"{place}[{i}]", gifts[i], heroes != Heroes.None, faults);
        }

        if (heroes == Heroes.One && heroCount > 1) faults.Add(file, $"at {place}: only a pack may give several heroes at once");
        var repeated = gifts.Where(gift => gift.Type == GiftType.Character).GroupBy(gift => gift.Value).FirstOrDefault(group => group.Count() > 1);
        if (repeated is not null) faults.Add(file, $"at {place}: it gives {(CharacterId)repeated.Key} twice");
    }

    /// <summary>One gift: an amount of gold or gems within a purse, or the number of a hero.</summary>
    public static void Check(string file, string place, Gift gift, bool heroAllowed, Faults faults)
    {
        if (gift.Type == GiftType.Character)
        {
            if (!heroAllowed) faults.Add(file, $"at {place}: it gives a hero, but this reward pays only gold and gems");
            else if (!((CharacterId)gift.Value).IsHero()) faults.Add(file, $"at {place}: {gift.Value} is not the number of a hero");
        }
        else if (gift.Value is < 1 or > MostAmount)
        {
            faults.Add(file, $"at {place}.value: {gift.Value} {gift.Type} makes no sense: a gift pays from 1 to {MostAmount}");
        }
    }
}
