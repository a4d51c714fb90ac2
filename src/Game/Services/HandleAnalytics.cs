/*
 * Sends game events to analytics, and copies remote settings into DataUtils. Start-up is a chain
 * of callbacks: OnStart checks the dependencies, OnDependenciesChecked turns collection on and
 * schedules InitRemoteConfig, and OnFetched activates and copies the values. A failed check or
 * fetch ends the chain, and DataUtils keeps the values it had. Sending events doesn't depend on
 * the chain.
 */
using System.Text.Json.Nodes;
using TenBanners.Game.Services.Analytics;

namespace TenBanners.Game.Services;

/// <summary>Sends the game's events to the analytics service, and brings the remote configuration home once a run.</summary>
public sealed class HandleAnalytics(IAnalyticsSdk sdk, IRemoteConfig remote) : Singleton<HandleAnalytics>
{
    public const string INTERSTITIAL_ADS = "INTERSTITIAL_ADS";

    const string KEY_GITFCODE = "KEY_GITFCODE";
    const string KEY_GIFCODE_ACTIVE = "KEY_GIFCODE_ACTIVE";
    /// <summary>
    /// From here on, the text may lack the constant's KEY_ prefix. The text is what the remote
    /// configuration must contain: renaming a constant is harmless, but after a change to its text
    /// the remote value is no longer found.
    /// </summary>
    const string KEY_START_SHOWAD_STORY = "START_SHOWAD_STORY";
    const string KEY_DISTANCE_SHOWAD_STORY = "DISTANCE_SHOWAD_STORY";
    const string KEY_TIME_SHOW_AD = "KEY_TIME_SHOW_AD";
    const string KEY_SHOW_ADS_FIGHTER = "SHOW_ADS_FIGHTER";
    const string KEY_DISTANCE_ADS_FIGHTER = "DISTANCE_ADS_FIGHTER";
    const string KEY_RESUME_AD = "RESUME_AD";

    const float RemoteConfigDelay = 0.5f;

    /// <summary>
    /// Reads as unavailable until the check has answered.
    /// </summary>
    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>The gift codes, separated by commas.</summary>
    public string GITFCODE { get; private set; } = "";

    /// <summary>Sends an event if the manager exists, and drops it otherwise.</summary>
    public static void Send(string eventName) => Existing?.LogEventWithString(eventName);

    /// <summary>
    /// Entries are trimmed but blank ones stay: "A, B," gives "A", "B" and an empty third entry.
    /// </summary>
    public static List<string> ConvertStringToList(string value) => [.. value.Split(',', StringSplitOptions.TrimEntries)];

    /// <summary>Works whether or not the service's start-up succeeded.</summary>
    public void LogEventWithString(string eventName) => sdk.LogEvent(eventName);

    protected override void OnStart() => sdk.CheckDependencies(OnDependenciesChecked);

    void OnDependenciesChecked(DependencyStatus status)
    {
        DependencyStatus = status;
        Log.Info($"Analytics dependencies: {status}");
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics could not start: {status}");
            return;
        }

        sdk.EnableCollection();
        sdk.SetUserProperty("sign_up_method", "Google");
        this.After(RemoteConfigDelay, InitRemoteConfig);
    }

    void InitRemoteConfig()
    {
        var data = DataUtils.Current;
        // The pacing values now in force serve as defaults, so a key that the fetched values lack
        // is copied back unchanged in OnFetched. The fighter switch travels as a number, of which
        // only 1 means on.
        remote.SetDefaults(new JsonObject
        {
            [KEY_GITFCODE] = GITFCODE,
            [KEY_GIFCODE_ACTIVE] = 1,
            [KEY_START_SHOWAD_STORY] = data.KEY_START_SHOWAD_STORY,
            [KEY_DISTANCE_SHOWAD_STORY] = data.KEY_DISTANCE_SHOWAD_STORY,
            [KEY_TIME_SHOW_AD] = data.KEY_TIME_SHOW_AD,
            [KEY_SHOW_ADS_FIGHTER] = 0,
            [KEY_DISTANCE_ADS_FIGHTER] = data.KEY_DISTANCE_ADS_FIGHTER,
            [KEY_RESUME_AD] = data.RESUME_AD,
        });
        Log.Info("Fetching data...");
        remote.Fetch(OnFetched);
    }

    void OnFetched(bool succeeded)
    {
        if (!succeeded) return;

        // Must come before the reads below, which would otherwise see only the defaults.
        remote.Activate();
        var data = DataUtils.Current;
        GITFCODE = remote.GetString(KEY_GITFCODE);
        data.KEY_START_SHOWAD_STORY = GetInt(KEY_START_SHOWAD_STORY);
        data.KEY_DISTANCE_SHOWAD_STORY = GetInt(KEY_DISTANCE_SHOWAD_STORY);
        data.KEY_TIME_SHOW_AD = GetInt(KEY_TIME_SHOW_AD);
        data.KEY_SHOW_ADS_FIGHTER = GetInt(KEY_SHOW_ADS_FIGHTER) == 1;
        data.KEY_DISTANCE_ADS_FIGHTER = GetInt(KEY_DISTANCE_ADS_FIGHTER);
        data.RESUME_AD = GetInt(KEY_RESUME_AD);
        data.Gift_Active = GetInt(KEY_GIFCODE_ACTIVE);
        // Codes are taken only when the active flag is 1 and the text is longer than one
        // character: "A1,B2" gives two codes, while "7" leaves ListGift as it was.
        if (data.Gift_Active == 1 && GITFCODE.Length > 1) data.ListGift = ConvertStringToList(GITFCODE);
    }

    // A huge "start at level" means never; cut down to its low bits it could mean at once.
    int GetInt(string key) => int.CreateSaturating(remote.GetLong(key));
}
