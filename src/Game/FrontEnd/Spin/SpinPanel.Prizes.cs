using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Spin;

// The draw and its payment. What was drawn is saved until it is paid, so that closing the game in between loses nothing.
public sealed partial class SpinPanel
{
    const string Key_Owed = "Spin_Owed";

    /// <summary>The heroes that the hero slot never offers: the grand prize, and the two that are only bought.</summary>
    public static readonly CharacterId[] NeverOffered = [CharacterId.TavroSix, GrandPrize, CharacterId.BontusGod];

    /// <summary>The hero last offered on the hero slot.</summary>
    public static CharacterId CharacterGift
    {
        get => Utils.GetHero("Spin_Gift");
        set => MyPref.SetInt("Spin_Gift", (int)value);
    }

    /// <summary>All the spins ever made.</summary>
    public static int SpinCount
    {
        get => MyPref.GetCount("Spin_Count");
        set => MyPref.SetCount("Spin_Count", value);
    }

    /// <summary>The slots drawn and not yet paid, saved as a digit each.</summary>
    static int[] OwedSlots
    {
        get => MyPref.GetParsed(Key_Owed, ParseSlots) ?? [];
        set => MyPref.SetString(Key_Owed, string.Concat(value));
    }

    /// <summary>Pays what the wheel owes: when it stops, or on arriving home if it never did.</summary>
    public IReadOnlyList<Gift> PayOwed()
    {
        Gift[] prizes = [.. OwedSlots.Select(Pay)];
        MyPref.Delete(Key_Owed);
        return prizes;
    }

    static int[]? ParseSlots(string digits)
    {
        int[] slots = [.. digits.Select(digit => digit - '0')];
        return slots.Length <= TenSpinResult.Count && slots.All(slot => slot is >= 0 and < WheelSettings.Slots) ? slots : null;
    }

    /// <summary>The hero on offer, drawn anew once the player has it. Null when there is none left to win.</summary>
    static CharacterId? FindHero()
    {
        if (Utils.GetStateCharacter(CharacterGift) == State.Locked) return CharacterGift;

        var locked = GameControl.Instance.GetPlayerInfos.Skip(1).Where(hero => hero.State == State.Locked);
        CharacterId[] candidates = [.. locked.Select(hero => hero.Id).Except(NeverOffered)];
        return candidates.Length > 0 ? CharacterGift = Dice.Game.Pick(candidates) : null;
    }

    /// <summary>Counts so many spins, and draws a slot for each.</summary>
    int[] FindGifts(int spins)
    {
        SpinCount += spins;
        Utils.AddDailyQuest(DailyQuestType.Spin, spins);
        Utils.AddAchievement(AchievementType.Spin, spins);
        return [.. Enumerable.Range(0, spins).Select(_ => MyMathf.Random(_settings.Gifts, static slot => slot.Percent))];
    }

    Gift PrizeOf(int slot) =>
        slot == WheelSettings.HeroSlot && FindHero() is { } hero
            ? new Gift(GiftType.Character, (int)hero)
            : _settings.Gifts[slot].Gift;

    Gift Pay(int slot)
    {
        var prize = PrizeOf(slot);
        GameControl.Instance.Grant(prize);
        return prize;
    }
}
