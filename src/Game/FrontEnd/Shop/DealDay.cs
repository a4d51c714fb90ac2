using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The saved day of the daily deals, from noon to noon, and how many of its deals were claimed.</summary>
public static class DealDay
{
    public const string Key_Time = "Shop_Deal_Time";
    public const int DealsPerRow = 3;

    static readonly TimeSpan Length = TimeSpan.FromDays(1);
    static readonly TimeSpan Noon = TimeSpan.FromHours(12);

    public static int KeyGold
    {
        get => MyPref.GetCount("Shop_Deal_Gold", DealsPerRow);
        private set => MyPref.SetCount("Shop_Deal_Gold", value, DealsPerRow);
    }

    public static int KeyGem
    {
        get => MyPref.GetCount("Shop_Deal_Gem", DealsPerRow);
        private set => MyPref.SetCount("Shop_Deal_Gem", value, DealsPerRow);
    }

    /// <summary>Until the next reset.</summary>
    public static TimeSpan Left => MyPref.GetTime(Key_Time) + Length - Time.Now ?? TimeSpan.Zero;

    public static int Claimed(GiftType row) => row == GiftType.Gold ? KeyGold : KeyGem;

    public static void CountClaim(GiftType row)
    {
        if (row == GiftType.Gold) KeyGold++;
        else KeyGem++;
    }

    /// <summary>Begins a new day if one is due, and tells whether it did.</summary>
    public static bool CheckTime()
    {
        if (Left > TimeSpan.Zero) return false;

        if (MyPref.HasKey(Key_Time)) (KeyGold, KeyGem) = (0, 0);
        MyPref.SetTime(Key_Time, (Time.Now - Noon).Date + Noon);
        return true;
    }

    public static bool IsReadyClaim()
    {
        CheckTime();
        return KeyGold < DealsPerRow || KeyGem < DealsPerRow;
    }
}
