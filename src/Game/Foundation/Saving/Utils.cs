using System.Runtime.CompilerServices;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation;

/// <summary>The player's saved state by name. Nothing saved is cached: every access goes to <see cref="MyPref"/>.</summary>
public static partial class Utils
{
    const int StartingGold = 1000;
    const int FirstUserNumber = 100, LastUserNumber = 9999;

    static readonly ConditionalWeakTable<Stage, string> MadeUpNames = [];

    /// <summary>The version as analytics events carry it: <c>_VER1210_</c> for 1.2.10.</summary>
    public static string Version => $"_VER{AppInfo.Version.Replace(".", "").ToUpperInvariant()}_";

    public static int Golds
    {
        get => MyPref.GetCount("Golds", defaultValue: StartingGold);
        set => MyPref.SetCount("Golds", value);
    }

    public static int Gems
    {
        get => MyPref.GetCount("Gems");
        set => MyPref.SetCount("Gems", value);
    }

    /// <summary>Interstitials are switched off for good.</summary>
    public static bool IsRemoveAds
    {
        get => MyPref.GetBool("IsRemoveAds", false);
        set => MyPref.SetBool("IsRemoveAds", value);
    }

    /// <summary>The player gave five stars, and is not asked again.</summary>
    public static bool IsRate
    {
        get => MyPref.GetBool("IsRate", false);
        set => MyPref.SetBool("IsRate", value);
    }

    /// <summary>The tutorial match is still to be played.</summary>
    public static bool Tutorial
    {
        get => MyPref.GetBool("Tutorial", true);
        set => MyPref.SetBool("Tutorial", value);
    }

    /// <summary>The selected hero.</summary>
    public static CharacterId CharacterId
    {
        get => GetHero("Character");
        set => MyPref.SetInt("Character", (int)value);
    }

    /// <summary>The hero on the profile picture.</summary>
    public static CharacterId PlayerAvatar
    {
        get => GetHero("PlayerAvatar");
        set => MyPref.SetInt("PlayerAvatar", (int)value);
    }

    /// <summary>
    /// Until the player chooses a name, the game makes one up. It is never saved, but it holds for the whole run, or the
    /// name on the profile would change from one screen to the next.
    /// </summary>
    public static string PlayerName
    {
        get => MyPref.GetString("PlayerName", MadeUpNames.GetValue(Stage.Current, static _ => $"User {Dice.Game.Range(FirstUserNumber, LastUserNumber + 1)}"));
        set => MyPref.SetString("PlayerName", value);
    }

    /// <summary>The best stars of all story levels, added up.</summary>
    public static int ProfilerStory
    {
        get => MyPref.GetCount("Profiler_Story");
        set => MyPref.SetCount("Profiler_Story", value);
    }

    /// <summary>Versus matches played.</summary>
    public static int ProfilerVersus
    {
        get => MyPref.GetCount("Profiler_Versus");
        set => MyPref.SetCount("Profiler_Versus", value);
    }

    /// <summary>Tournament prizes claimed.</summary>
    public static int ProfilerTournament
    {
        get => MyPref.GetCount("Profiler_Tournament");
        set => MyPref.SetCount("Profiler_Tournament", value);
    }

    /// <summary>Days on which the game was opened.</summary>
    public static int ProfilerLogin
    {
        get => MyPref.GetCount("Profiler_Login");
        set => MyPref.SetCount("Profiler_Login", value);
    }

    public static bool IsConnectionNetwork() => Stage.Current.Host.Shell.IsOnline;

    /// <summary>Whether the pack is owned.</summary>
    public static bool GetStateShopPackage(ShopPackageId id) => MyPref.GetBool($"Shop_Package_{id}", false);

    public static void SetStateShopPackage(ShopPackageId id, bool value) => MyPref.SetBool($"Shop_Package_{id}", value);

    /// <summary>Whether a pack has nothing left to offer. The convenient one always has.</summary>
    public static bool IsPackOwned(ShopPackageId id) => id switch
    {
        ShopPackageId.RemoveAds => IsRemoveAds,
        ShopPackageId.Convenient => false,
        _ => GetStateShopPackage(id),
    };

    public static State GetStateCharacter(CharacterId id) => (State)MyPref.GetCount($"Character_{id}", max: (int)State.Using);

    public static void SetStateCharacter(CharacterId id, State state) => MyPref.SetInt($"Character_{id}", (int)state);

    /// <summary>The rewarded videos watched towards a hero.</summary>
    public static int GetAdsUnlockCharacter(CharacterId id) => MyPref.GetCount($"Character_{id}_Ads");

    public static void SetAdsUnLockCharacter(CharacterId id, int value) => MyPref.SetCount($"Character_{id}_Ads", value);

    internal static CharacterId GetHero(string key)
    {
        const CharacterId firstHero = CharacterId.Tavro;
        var id = (CharacterId)MyPref.GetInt(key, (int)firstHero);
        return id.IsHero() ? id : MyPref.Unusable(key, firstHero);
    }
}
