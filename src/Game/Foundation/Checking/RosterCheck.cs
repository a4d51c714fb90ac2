/*
 * Tests the loaded roster against the ways the game has of giving out heroes, adding each problem
 * to the shared Faults and going on. Check looks at the order and membership of the entries and at
 * what is owned from the start, then hands over to Prices. Prices reads the calendar and the wheel
 * from the content, collects the heroes given outright through GivenHeroes, and asks of each
 * remaining hero first whether the price is in range and then whether anything yields the hero.
 * Indexes in the messages are positions in the loaded lists, so a loop that reports must not run
 * over a filtered copy.
 */
using System.Globalization;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.DailyReward;
using TenBanners.Game.FrontEnd.Spin;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>The roster of heroes, and that each of them can be had by some way that the game offers.</summary>
static class RosterCheck
{
    const string File = "catalogue/roster.json";

    /// <summary>The most videos that a hero may ask for: a player watches them one at a time.</summary>
    const int MostVideos = 1000;

    public static void Check(ContentFolder content, Catalogue catalogue, Faults faults)
    {
        var roster = catalogue.PlayerData;
        var heroes = roster.PlayerInfos;
        // The count is tested first, so an empty roster becomes a fault here instead of an index
        // out of range.
        if (heroes.Count == 0 || heroes[0].Id != CharacterId.Random)
        {
            faults.Add(File, "at $.playerInfos[0]: the roster must open with Random, the choice that the pickers show first");
        }

        var ids = heroes.Select(hero => hero.Id).ToList();
        for (int i = 0; i < ids.Count; i++)
        {
            if (!ids[i].IsHero() && ids[i] != CharacterId.Random)
            {
                faults.Add(File, $"at $.playerInfos[{i}]: {ids[i]} is an opponent, and only heroes stand on the roster");
            }
        }

        // Opponents already have a fault of their own from the loop above, so they are dropped
        // before the shared check for one entry each.
        var onRoster = ids.Where(id => id.IsHero() || id == CharacterId.Random).ToList();
        CatalogueCheck.OneEach(File, "playerInfos", onRoster, "hero", faults, needed: id => id.IsHero() || id == CharacterId.Random);

        // A fresh save owns the random choice and has the first hero selected.
        var starters = roster.UnlockIds;
        // The default value is the identifier numbered 0, so renumbering CharacterId changes which
        // hero must be owned from the start.
        foreach (var needed in new[] { CharacterId.Random, default })
        {
            if (!starters.Contains(needed)) faults.Add(File, $"at $.unlockIds: {needed} must be owned from the start");
        }

        for (int i = 0; i < starters.Count; i++)
        {
            if (!starters[i].IsHero() && starters[i] != CharacterId.Random)
            {
                faults.Add(File, $"at $.unlockIds[{i}]: {starters[i]} is not a hero");
            }
        }

        Prices(content, catalogue, faults);
    }

    /// <summary>Every hero that is not owned from the start has a price that the game can take, and some way to be won.</summary>
    static void Prices(ContentFolder content, Catalogue catalogue, Faults faults)
    {
        var calendar = DailyRewardPanel.GiftsOf(content);
        var wheel = WheelSettings.Of(content);
        var given = GivenHeroes(catalogue, calendar);
        // The count guards the index, since the wheel may list too few gifts to reach the hero
        // slot. A slot with a chance of 0 percent counts as offering nothing.
        bool wheelOffers = wheel.Gifts.Count > WheelSettings.HeroSlot && wheel.Gifts[WheelSettings.HeroSlot].Percent > 0;
        var starters = catalogue.PlayerData.UnlockIds;
        var heroes = catalogue.PlayerData.PlayerInfos;
        for (int i = 0; i < heroes.Count; i++)
        {
            var (id, price) = (heroes[i].Id, heroes[i].Price);
            // Random, opponents and starters leave here, so their prices are not looked at,
            // whatever they hold.
            if (!id.IsHero() || starters.Contains(id)) continue;

            string at = $"at $.playerInfos[{i}].price";
            float value = price.Value;
            // Floor alone would let infinity through, and a Daily price has no upper limit to stop
            // it. NaN fails here too, which matters because it is neither below 1 nor above a
            // maximum. A price of 2.5 has the floor 2, so it is not whole.
            bool whole = float.IsFinite(value) && value == MathF.Floor(value);
            // Each guard covers the whole of its arm, and a price that passes its guard falls
            // through to null. For Video, 1000 passes while 1001 and 0.5 are faults. Types without
            // an arm, Spin among them, have no rule for their value.
            string? wrong = price.Type switch
            {
                PriceType.Gold or PriceType.Gem when !whole || value is < 1 or > GiftCheck.MostAmount =>
                    $"a sum of {price.Type} is a whole number from 1 to {GiftCheck.MostAmount}",
                PriceType.Video when !whole || value is < 1 or > MostVideos => $"a count of videos is a whole number from 1 to {MostVideos}",
                PriceType.Daily when !whole || value < 1 => "a Daily price is a day of the calendar, from 1",
                _ => null,
            };
            if (wrong is not null)
            {
                faults.Add(File, $"{at}.value: {id}'s price is {Say(value)} {price.Type}, but {wrong}");
                // A price with a bad value gets this one fault, and the question of how the hero
                // is won is not asked.
                continue;
            }

            // A Spin hero counts as won by being the grand prize, even when the hero slot offers
            // nothing; otherwise the slot must be live and the hero not barred from it. Types that
            // yield false here still have the outright gifts to rely on.
            bool won = price.Type switch
            {
                PriceType.Gold or PriceType.Gem or PriceType.Video or PriceType.Daily => true,
                PriceType.Spin => id == SpinPanel.GrandPrize || (wheelOffers && !SpinPanel.NeverOffered.Contains(id)),
                _ => false,
            };
            if (!won && !given.Contains(id))
            {
                faults.Add(File, $"{at}: {id} can never be won: no level, pack or day of the calendar gives it, and the {price.Type} price " +
                    (price.Type == PriceType.Spin ? "needs the wheel's hero slot, which never offers it" : "is not sold in play"));
            }
        }
    }

    /// <summary>The heroes that a level's first win, a pack or the calendar gives outright.</summary>
    static HashSet<CharacterId> GivenHeroes(Catalogue catalogue, IReadOnlyList<Gift> calendar) =>
    [
        .. catalogue.StoryData.StoryMaps.SelectMany(map => map.StoryLevels).SelectMany(level => level.FirstGift)
            .Concat(catalogue.PackageData.Items.SelectMany(pack => pack.Gifts))
            .Concat(calendar)
            .Where(gift => gift.Type == GiftType.Character)
            .Select(gift => (CharacterId)gift.Value),
    ];

    /// <summary>
    /// The invariant culture prints 2.5 with a point on any machine, as the JSON writes it.
    /// </summary>
    static string Say(float value) => value.ToString(CultureInfo.InvariantCulture);
}
