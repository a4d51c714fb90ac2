/*
 * Tests when AdsManager shows an ad and what it answers, using a scripted SDK in place of real
 * ads. A test sets whether an ad is ready, reports SDK events by hand and counts the shows and
 * loads that follow. The constructor attaches analytics, then the manager, hands over the two
 * overlay canvases and runs one step, so tests begin with start-up done. The pacing values live in
 * the shared DataUtils and Utils state and are set before the request that reads them.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services;
using TenBanners.Game.Services.Ads;
using TenBanners.Game.Services.Analytics;

namespace TenBanners.Tests.Game.Services;

public sealed class AdsManagerTests : IDisposable
{
    readonly Driver _game = new();
    readonly ScriptedAds _sdk = new();
    readonly AdsManager _ads;
    /// <summary>
    /// Both overlays begin hidden, so one found active was switched on by the manager.
    /// </summary>
    readonly Canvas _waiting = new("Waiting", 1) { Active = false };
    readonly Canvas _resume = new("Resume", 1) { Active = false };
    readonly List<bool> _results = [];

    public AdsManagerTests()
    {
        var analytics = new LocalAnalytics(_game.Setup.Folder, _game.Setup.Clock);
        _game.Scene.Attach(new HandleAnalytics(analytics, new LocalRemoteConfig(_game.Setup.Folder)));
        _ads = _game.Scene.Attach(new AdsManager(_sdk, analytics, new LocalAttribution(analytics), ServiceSettings.Shipped));
        _ads.setObjectLoading(_game.Scene.Add(_waiting), _waiting.Add(new Button("Close")), _game.Scene.Add(_resume));
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Story ads need level 3 or later under the default settings, and a level that fits the
    /// distance: at a distance of 2, level 26 shows one and level 25 does not. A distance of zero
    /// or less shows none.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(25, 2, 0)]
    [InlineData(26, 2, 1)]
    [InlineData(26, 0, 0)]
    [InlineData(26, -2, 0)]
    public void Story_interstitials_follow_the_saved_progress(int levelReached, int distance, int shown)
    {
        // Progress is saved as a map of twenty levels and a level within it, both from zero, so
        // level 26 becomes map 1, level 5.
        Utils.CurrentMapStory = (levelReached - 1) / 20;
        Utils.SetLevelInMapStory(Utils.CurrentMapStory, (levelReached - 1) % 20);
        DataUtils.Current.KEY_DISTANCE_SHOWAD_STORY = distance;
        _sdk.Interstitials.IsReady = true;

        _ads.showIntertital(inGame: true, iWin: true, ModeType.Story);
        Assert.Equal(shown, _sdk.Interstitials.Shows);
    }

    [Theory]
    [InlineData(true, true, false, 2)]
    [InlineData(false, true, false, 0)]
    [InlineData(true, false, false, 0)]
    [InlineData(true, true, true, 0)]
    public void Other_interstitials_need_the_remote_switch_a_connection_and_ads_not_removed(bool remote, bool online, bool removed, int shown)
    {
        (DataUtils.Current.KEY_SHOW_ADS_FIGHTER, _game.Shell.IsOnline, Utils.IsRemoveAds) = (remote, online, removed);
        _sdk.Interstitials.IsReady = true;

        // Both requests must pass or fail together. The count of two also shows that an ad in a
        // match does not hold back one outside it right after.
        _ads.showIntertital(inGame: true, iWin: false, ModeType.Versus);
        _ads.showIntertital(inGame: false, iWin: false, ModeType.Story);
        Assert.Equal(shown, _sdk.Interstitials.Shows);
    }

    [Theory]
    [InlineData(43.9f, 0)]
    [InlineData(44.1f, 1)]
    public void The_gap_outside_matches_runs_even_after_a_request_that_found_nothing(float secondsLater, int shown)
    {
        DataUtils.Current.KEY_SHOW_ADS_FIGHTER = true;
        // Nothing is ready yet, so no ad appears, but the request still starts the gap of 44
        // seconds.
        _ads.showIntertital(inGame: false, iWin: false, ModeType.None);
        _sdk.Interstitials.IsReady = true;

        _game.Wait(secondsLater);
        _ads.showIntertital(inGame: false, iWin: false, ModeType.None);
        Assert.Equal(shown, _sdk.Interstitials.Shows);
    }

    [Fact]
    public void A_failed_load_is_tried_again_twice_between_successes()
    {
        // The first two failures each load again and the third does not. The success restores the
        // retries, so the last failure loads once more: three on top of the load at start-up.
        _sdk.Interstitials.Report(AdEvent.LoadFailed, AdEvent.LoadFailed, AdEvent.LoadFailed, AdEvent.Loaded, AdEvent.LoadFailed);
        _game.Step();
        Assert.Equal(1 + 3, _sdk.Interstitials.Loads);
    }

    [Fact]
    public void Revenue_is_reported_whole_to_analytics_and_in_dollars_to_attribution()
    {
        _sdk.Interstitials.Report(AdEvent.RevenuePaid);

        var sent = SentEvents.All;
        Assert.Equal(["INTERSTITIAL_ADS", "ad_impression", "attribution_ad_revenue"], SentEvents.Names);
        // Analytics gets the 2.5 dollars as 2500000 millionths, while attribution gets 2.5.
        Assert.Equal(
            """{"ad_platform":"TenBannersPromos","ad_source":"network","ad_unit_name":"unit","ad_format":"placement","value":2500000,"currency":"USD"}""",
            sent[1]["parameters"]!.ToJsonString());
        Assert.Equal(2.5, (double)sent[2]["parameters"]!["revenue"]!);
    }

    [Theory]
    [InlineData(true, AdEvent.Displayed, AdEvent.RewardReceived, AdEvent.Hidden)]
    [InlineData(true, AdEvent.RewardReceived, AdEvent.RewardReceived)]
    [InlineData(false, AdEvent.Displayed, AdEvent.Hidden, AdEvent.RewardReceived)]
    [InlineData(false, AdEvent.DisplayFailed)]
    public void A_video_pays_once_and_only_for_a_reward_before_its_close(bool pays, params AdEvent[] events)
    {
        _sdk.Videos.IsReady = true;
        // A newer request takes the place of an older one, whose callback must stay silent.
        _ads.WatchVideoAds(_ => Assert.Fail("This request was replaced."));
        _ads.WatchVideoAds(_results.Add);

        _sdk.Videos.Report(events);
        _game.Wait(10);
        // A video without a reward gives no answer at all, not a false one. Ten seconds leave room
        // for a late or second answer to show up.
        Assert.Equal(pays ? [true] : [], _results);
        Assert.False(_waiting.Active);
    }

    [Fact]
    public void Offline_a_request_is_never_answered()
    {
        (_game.Shell.IsOnline, _sdk.Videos.IsReady) = (false, true);
        _ads.WatchVideoAds(_results.Add);
        // With no request pending, even a reported reward must reach nobody.
        _sdk.Videos.Report(AdEvent.RewardReceived);
        _game.Wait(10);

        Assert.Empty(_results);
        Assert.Equal((0, false), (_sdk.Videos.Shows, _waiting.Active));
    }

    /// <summary>
    /// Only a video that never comes is answered with false. Giving up leaves the results empty, as
    /// pressing Close drops the request without an answer.
    /// </summary>
    [Theory]
    [InlineData("arrives", 1, true)]
    [InlineData("never comes", 0, false)]
    [InlineData("is given up", 0)]
    public void A_video_is_awaited_for_five_seconds(string video, int shown, params bool[] results)
    {
        _ads.WatchVideoAds(_results.Add);
        _game.Wait(4.9f);
        Assert.True(_waiting.Active);

        if (video == "is given up") _game.Press("Close");
        // Set after the press, so an abandoned request meets a ready video and must still not show
        // it.
        _sdk.Videos.IsReady = video != "never comes";
        // Passes from 4.9 to 5.1 seconds, just over the limit.
        _game.Wait(0.2f);
        Assert.Equal((shown, false), (_sdk.Videos.Shows, _waiting.Active));

        if (shown > 0) _sdk.Videos.Report(AdEvent.RewardReceived, AdEvent.Hidden);
        _game.Step();
        Assert.Equal(results, _results);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0)]
    [InlineData(0, false, 0)]
    public void Coming_back_shows_an_ad_if_switched_on_unless_an_ad_took_the_player_away(int resumeAd, bool afterAd, int shown)
    {
        DataUtils.Current.RESUME_AD = resumeAd;
        _sdk.Interstitials.IsReady = true;
        // A video on display marks the coming loss of focus as the ad's doing.
        if (afterAd) _sdk.Videos.Report(AdEvent.Displayed);

        _game.Post(new InputEvent.Focus(false));
        _game.Post(new InputEvent.Focus(true));
        // The overlay appears as soon as focus returns, ahead of the ad, and must be gone once the
        // ad has been shown.
        Assert.Equal(shown == 1, _resume.Active);

        _game.Wait(1);
        Assert.Equal((shown, false), (_sdk.Interstitials.Shows, _resume.Active));
    }
}
