/*
 * Holds the settings of every screen that pays a reward to limits which play can bear. Check runs
 * its looks one after another, each in its own Try: a loader that throws ends that look only,
 * while the range tests add their fault and carry on, so one run can tell several faults of one
 * file. Amounts of gold and gems and the numbers of heroes go mostly through GiftCheck, and speeds
 * through Pace. Nothing is kept between looks; what they find goes into the Faults that the caller
 * passes in.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.DailyReward;
using TenBanners.Game.FrontEnd.Quests;
using TenBanners.Game.FrontEnd.Shop;
using TenBanners.Game.FrontEnd.Spin;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>The wheel, the quests, the login calendar, the shop's shelves and the pace of flying rewards.</summary>
static class RewardCheck
{
    /// <summary>The most tiers of a quest: its stars stand in one row beside its name.</summary>
    const int MostTiers = 10;

    /// <summary>The most days of the calendar: its cells fill the panel's page.</summary>
    const int MostDays = 7;

    /// <summary>The longest a flying reward or a wait of the wheel may take, in seconds or minutes: beyond it nothing seems to happen.</summary>
    const float MostPace = 60, MostMinutes = 7 * 24 * 60;

    public static void Check(ContentFolder content, Faults faults)
    {
        faults.Try(() => Wheel(WheelSettings.Of(content), faults));
        faults.Try(() => Quests(content, QuestBook.Of(content), faults));
        faults.Try(() => Calendar(DailyRewardPanel.GiftsOf(content), faults));
        // This look also needs the roster, so it runs apart from the calendar's own: if the
        // catalogue can't be read, the gifts of the days are still checked.
        faults.Try(() => CalendarHeroes(DailyRewardPanel.GiftsOf(content), Catalogue.Of(content).PlayerData, faults));
        faults.Try(() => Shop(ShopStock.Of(content), faults));
        faults.Try(() => Flights(RewardEffectSettings.Of(content), faults));
    }

    static void Wheel(WheelSettings wheel, Faults faults)
    {
        const string file = WheelSettings.File;
        // A wrong count doesn't end the look; the slots that are there are still checked one by
        // one.
        if (wheel.Gifts.Count != WheelSettings.Slots)
        {
            faults.Add(file, $"at $.gifts: the wheel has {WheelSettings.Slots} slots, but there are {wheel.Gifts.Count}");
        }

        // The sum is a long because weights beyond the limit are added too, and a few near the top
        // of an int would overflow one.
        long total = 0;
        for (int i = 0; i < wheel.Gifts.Count; i++)
        {
            var slot = wheel.Gifts[i];
            GiftCheck.Check(file, $"$.gifts[{i}].gift", slot.Gift, heroAllowed: true, faults);
            if (slot.Percent is < 0 or > GiftCheck.MostAmount) faults.Add(file, $"at $.gifts[{i}].percent: a weight is from 0 to {GiftCheck.MostAmount}");
            // A negative weight counts as 0, so that it can't cancel a good one: weights of -5 and
            // 5 sum to 5, and only the negative one is told, not a wheel without weight as well.
            total += Math.Max(0, slot.Percent);
        }

        // An empty list sums to 0 too, but that is left to the count of slots above.
        if (total == 0 && wheel.Gifts.Count > 0) faults.Add(file, "at $.gifts: every slot weighs 0, so a spin could stop nowhere");
        // MostMinutes is a float constant, 7 * 24 * 60 = 10080, and is cast because the pattern
        // compares whole minutes.
        if (wheel.MinuteCountDown is < 1 or > (int)MostMinutes) faults.Add(file, $"at $.minuteCountDown: the wait for a free spin is from 1 to {MostMinutes} minutes");
        if (wheel.SpinTimes is < 0 or > 100) faults.Add(file, "at $.spinTimes: the full turns of a spin are from 0 to 100");
        // Pace refuses a value that isn't finite. NaN makes the comparison of the two paces below
        // false, so it is told once, as a bad pace, and not again as a wrong order.
        Pace(file, "$.speed", wheel.Speed, faults);
        Pace(file, "$.minAccelerate", wheel.MinAccelerate, faults);
        Pace(file, "$.maxAccelerate", wheel.MaxAccelerate, faults);

        // The wheel speeds up from the least pace until it reaches the most.
        if (wheel.MaxAccelerate < wheel.MinAccelerate) faults.Add(file, "at $.maxAccelerate: the wheel's fastest pace must be at least its slowest");
    }

    static void Quests(ContentFolder content, QuestBook book, Faults faults)
    {
        const string file = QuestBook.File;
        // The enumerations set how many rows the file must have, so a new DailyQuestType or
        // AchievementType needs a new row in the file as well, or the game stops at its start.
        Count(file, "$.dailyQuests", book.DailyQuests.Count, Enum.GetValues<DailyQuestType>().Length, "daily quests", faults);
        Count(file, "$.achievements", book.Achievements.Count, Enum.GetValues<AchievementType>().Length, "achievements", faults);
        for (int i = 0; i < book.DailyQuests.Count; i++)
        {
            var quest = book.DailyQuests[i];
            // The tiers are copied into an array of IQuestTier, which lets Quest check daily
            // quests and achievements alike.
            Quest(content, file, $"$.dailyQuests[{i}]", quest.NameEng, quest.NameVie, quest.Icon, [.. quest.Gifts], faults);
        }

        for (int i = 0; i < book.Achievements.Count; i++)
        {
            var quest = book.Achievements[i];
            Quest(content, file, $"$.achievements[{i}]", quest.NameEng, quest.NameVie, quest.Icon, [.. quest.Gifts], faults);
        }
    }

    static void Quest(ContentFolder content, string file, string at, string english, string vietnamese, string icon, IQuestTier[] tiers, Faults faults)
    {
        if (string.IsNullOrWhiteSpace(english)) faults.Add(file, $"at {at}.nameEng: the English text is empty");
        if (string.IsNullOrWhiteSpace(vietnamese)) faults.Add(file, $"at {at}.nameVie: the Vietnamese text is empty");
        // It is enough that the icon exists, since FileCheck reads every SVG in the folder
        // through.
        if (!content.Exists($"art/icons/{icon}.svg")) faults.Add(file, $"at {at}.icon: there is no picture art/icons/{icon}.svg");
        if (tiers.Length is 0 or > MostTiers) faults.Add(file, $"at {at}.gifts: a quest has from 1 to {MostTiers} tiers, but this has {tiers.Length}");

        // Starting from 0 makes the first target at least 1, and each later one must be strictly
        // higher.
        int below = 0;
        for (int i = 0; i < tiers.Length; i++)
        {
            if (tiers[i].Target <= below) faults.Add(file, $"at {at}.gifts[{i}].target: {tiers[i].Target} must be above the tier before it ({below})");
            // The highest target so far is kept, not the last one: with targets 5, 3, 4, both 3
            // and 4 are told against 5, where keeping the last would let 4 pass.
            below = Math.Max(below, tiers[i].Target);
            GiftCheck.Check(file, $"{at}.gifts[{i}]", tiers[i].Gift, heroAllowed: false, faults);
        }
    }

    static void Calendar(IReadOnlyList<Gift> days, Faults faults)
    {
        const string file = DailyRewardPanel.File;
        if (days.Count is 0 or > MostDays) faults.Add(file, $"at $: the calendar has from 1 to {MostDays} days, but this has {days.Count}");
        // Each day is checked as a single gift, not as part of a list, so the same currency may
        // come back on several days.
        for (int i = 0; i < days.Count; i++) GiftCheck.Check(file, $"$[{i}]", days[i], heroAllowed: true, faults);
    }

    /// <summary>A hero whose price is a day of the calendar is given on that day.</summary>
    static void CalendarHeroes(IReadOnlyList<Gift> days, PlayerData roster, Faults faults)
    {
        const string file = DailyRewardPanel.File;
        // Heroes in UnlockIds are passed over, even if their price is a day.
        foreach (var hero in roster.PlayerInfos.Where(hero => hero.Price.Type == PriceType.Daily && !roster.UnlockIds.Contains(hero.Id)))
        {
            // The cast drops any fraction, so comparing it with the price finds a day that isn't
            // whole: 2.5 becomes 2, differs, and is skipped.
            int day = (int)hero.Price.Value;
            if (day < 1 || day != hero.Price.Value) continue; // The roster's own check tells a day that is no day.

            // This test must come first, as it keeps the index below within the list. Days count
            // from 1 and the list from 0, so day 3 is read at index 2, and with only two days it
            // is told here instead.
            if (day > days.Count) faults.Add(file, $"at $: the calendar has {days.Count} days, but {hero.Id}'s price in catalogue/roster.json is day {day}");
            else if (days[day - 1] is not { Type: GiftType.Character } gift || gift.Value != (int)hero.Id)
            {
                faults.Add(file, $"at $[{day - 1}]: day {day} must give {hero.Id}, whose price in catalogue/roster.json names that day");
            }
        }
    }

    static void Shop(ShopStock stock, Faults faults)
    {
        const string file = ShopStock.File;
        // One set serves both shelves, so a pack on show for gold can't be on show for gems as
        // well.
        var packs = new HashSet<ShopPackageId>();
        foreach (var (list, shelf) in new[] { ("gold", stock.Gold), ("gems", stock.Gems) })
        {
            // Each shelf opens with the pack given away and the pack for a video, which stand for no pack of the catalogue.
            if (shelf.Count < 2) faults.Add(file, $"at $.{list}: a shelf opens with the free pack and the video pack, but this has {shelf.Count} entries");
            for (int i = 0; i < shelf.Count; i++)
            {
                var pack = shelf[i];
                string at = $"$.{list}[{i}]";
                // NaN is neither below 1 nor above the limit, so without the test for a finite
                // number it would pass.
                if (!float.IsFinite(pack.Gift) || pack.Gift < 1 || pack.Gift > GiftCheck.MostAmount) faults.Add(file, $"at {at}.gift: an amount is from 1 to {GiftCheck.MostAmount}");
                if (!float.IsFinite(pack.Bonus) || pack.Bonus is < 0 or > 10) faults.Add(file, $"at {at}.bonus: a bonus is a share from 0 to 10");
                if (i < 2 && pack.PackId is not null) faults.Add(file, $"at {at}.packId: the free and the video pack are sold for nothing");
                // A missing id is caught here, so the branch below reads PackId only where there
                // is one. The first two entries match neither branch and never enter the set.
                if (i >= 2 && pack.PackId is not { } id) faults.Add(file, $"at {at}.packId: a pack on show must name the catalogue's pack that it sells");
                else if (i >= 2 && !packs.Add(pack.PackId!.Value)) faults.Add(file, $"at {at}.packId: {pack.PackId} is on show twice");
            }
        }

        foreach (var (list, deals) in new[] { ("goldDeals", stock.GoldDeals), ("gemDeals", stock.GemDeals) })
        {
            // Both rows of deals must have exactly this many entries; the amounts are checked even
            // when the count is wrong.
            if (deals.Count != DealDay.DealsPerRow) faults.Add(file, $"at $.{list}: a day has {DealDay.DealsPerRow} deals, but there are {deals.Count}");
            for (int i = 0; i < deals.Count; i++)
            {
                if (deals[i] is < 1 or > GiftCheck.MostAmount) faults.Add(file, $"at $.{list}[{i}]: a deal pays from 1 to {GiftCheck.MostAmount}");
            }
        }
    }

    static void Flights(RewardEffectSettings settings, Faults faults)
    {
        const string file = RewardEffectSettings.File;
        Pace(file, "$.flightSpeed", settings.FlightSpeed, faults);
        Pace(file, "$.toastSpeed", settings.ToastSpeed, faults);
        // A wait of 0 is allowed here, which is why it doesn't go through Pace, where 0 is a
        // fault.
        if (!float.IsFinite(settings.LaunchInterval) || settings.LaunchInterval is < 0 or > MostPace) faults.Add(file, $"at $.launchInterval: a wait is from 0 to {MostPace} seconds");
        if (!float.IsFinite(settings.Range) || settings.Range is < 0 or > 100) faults.Add(file, "at $.range: a leap is from 0 to 100 units");
        if (!float.IsFinite(settings.Rotate) || settings.Rotate is < 0 or > 360) faults.Add(file, "at $.rotate: a stray is from 0 to 360 degrees");
    }

    /// <summary>A speed or a duration: above 0, and not so large that nothing seems to move.</summary>
    static void Pace(string file, string at, float value, Faults faults)
    {
        // The ceiling is 60 * 1000 = 60000, which itself still passes. NaN would slip through both
        // comparisons, so it is refused by the test for a finite number.
        if (!float.IsFinite(value) || value <= 0 || value > MostPace * 1000) faults.Add(file, $"at {at}: {value} must be above 0 and finite");
    }

    static void Count(string file, string at, int count, int needed, string what, Faults faults)
    {
        if (count != needed) faults.Add(file, $"at {at}: there are {count} {what}, but the game counts {needed}");
    }
}
