/*
 * Tests how HandleAnalytics starts its service, passes events on and copies remote settings into
 * DataUtils. A helper writes the remote file, attaches the handler and runs a second of game time,
 * after which the tests read the event log, the settings or the shell's errors. One test swaps in
 * a service that refuses to start and records its calls.
 */
using TenBanners.Game.Services;
using TenBanners.Game.Services.Analytics;

namespace TenBanners.Tests.Game.Services;

public sealed class HandleAnalyticsTests : IDisposable
{
    readonly Driver _game = new();

    static (int Start, int Distance, bool OtherModes, int Resume) Pacing => (
        DataUtils.Current.KEY_START_SHOWAD_STORY, DataUtils.Current.KEY_DISTANCE_SHOWAD_STORY,
        DataUtils.Current.KEY_SHOW_ADS_FIGHTER, DataUtils.Current.RESUME_AD);

    /// <summary>
    /// Makes a new logger at each use, but they share the folder and add to the same log.
    /// </summary>
    LocalAnalytics Analytics => new(_game.Setup.Folder, _game.Setup.Clock);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_event_is_a_line_with_its_time_its_name_and_any_parameters()
    {
        // No handler is attached yet, so this event is dropped and must not appear in the log.
        HandleAnalytics.Send("TOO_EARLY");
        Start(Analytics, remoteConfig: null);
        _game.Setup.Clock.SetUtcNow(new DateTimeOffset(2040, 1, 1, 0, 0, 0, TimeSpan.Zero));
        HandleAnalytics.Send("OPEN_HOME");
        Analytics.LogEvent("ad_impression", new("value", 0.5), new("currency", "USD"));

        // The empty last line stands for the line break that ends every event, including the last.
        Assert.Equal(
            """
            {"time":"2040-01-01T00:00:00Z","name":"OPEN_HOME"}
            {"time":"2040-01-01T00:00:00Z","name":"ad_impression","parameters":{"value":0.5,"currency":"USD"}}

            """,
            _game.Setup.Folder.Read("events.jsonl"));
    }

    /// <summary>
    /// A bad value falls back to its default of 3, 1, off or 0 without an error: text for a number,
    /// a fraction, or a switch of 2. Only JSON that cannot be parsed logs one. A number too large
    /// for an int is held at the largest, as 4294967296 shows.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 1, false, 0, 0)]
    [InlineData("""{"START_SHOWAD_STORY": 9""", 3, 1, false, 0, 1)]
    [InlineData("""{"START_SHOWAD_STORY": 9, "SHOW_ADS_FIGHTER": 1}""", 9, 1, true, 0, 0)]
    [InlineData("""{"DISTANCE_SHOWAD_STORY": 4, "RESUME_AD": 1}""", 3, 4, false, 1, 0)]
    [InlineData("""{"START_SHOWAD_STORY": "9", "DISTANCE_SHOWAD_STORY": 2.5, "SHOW_ADS_FIGHTER": 2}""", 3, 1, false, 0, 0)]
    [InlineData("""{"START_SHOWAD_STORY": 4294967296, "KEY_GITFCODE": 5}""", int.MaxValue, 1, false, 0, 0)]
    public void Sound_remote_values_set_the_pacing(string? json, int start, int distance, bool other, int resume, int errors)
    {
        Start(Analytics, json);

        Assert.Equal((start, distance, other, resume), Pacing);
        Assert.Equal(errors, _game.Shell.Errors.Count);
    }

    /// <summary>
    /// Codes are split at commas and trimmed, and an empty one between two commas is kept. A
    /// missing switch counts as on, and a text without any comma gives no codes.
    /// </summary>
    [Theory]
    [InlineData("""{"KEY_GITFCODE": "a, b,,c"}""", "a", "b", "", "c")]
    [InlineData("""{"KEY_GITFCODE": "a, b", "KEY_GIFCODE_ACTIVE": 0}""")]
    [InlineData("""{"KEY_GITFCODE": "a"}""")]
    public void Gift_codes_are_listed_while_they_are_switched_on(string json, params string[] codes)
    {
        Start(Analytics, json);

        Assert.Equal(codes, DataUtils.Current.ListGift);
    }

    [Fact]
    public void A_service_that_cannot_start_fetches_nothing_but_is_still_handed_events()
    {
        var broken = new UnavailableAnalytics();
        Start(broken, """{"START_SHOWAD_STORY": 9}""");
        HandleAnalytics.Send("OPEN_HOME");

        // Enabling collection or setting a property would also be recorded, so the single entry
        // proves that neither was tried.
        Assert.Equal(["OPEN_HOME"], broken.Calls);
        Assert.Equal(3, Pacing.Start);
        Assert.Single(_game.Shell.Errors);
    }

    void Start(IAnalyticsSdk sdk, string? remoteConfig)
    {
        // The file must be there before the handler starts and fetches it. With null there is
        // none, and the defaults stay.
        if (remoteConfig is not null) _game.Setup.Folder.Write("remote-config.json", remoteConfig);
        _game.Attach(new HandleAnalytics(sdk, new LocalRemoteConfig(_game.Setup.Folder)));
        _game.Step(Time.StepsPerSecond);
    }

    sealed class UnavailableAnalytics : IAnalyticsSdk
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Answers at once, within the call, that the service is unavailable.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.UnavailableOther);

        public void EnableCollection() => Calls.Add(nameof(EnableCollection));

        public void SetUserProperty(string name, string value) => Calls.Add(name);

        public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => Calls.Add(name);
    }
}
