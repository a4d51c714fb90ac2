/*
 * Lets a test play the part of the ad network: loading and showing only count the calls, and
 * events reach the game when the test calls Report. Every unit name of a kind leads to the same
 * slot, so its counts add up across units.
 */
using TenBanners.Game.Services.Ads;

namespace TenBanners.Tests.Game.Services;

/// <summary>An ad service that does only what a test tells it to.</summary>
sealed class ScriptedAds : IAdSdk
{
    public Slot Interstitials { get; } = new();
    public Slot Videos { get; } = new();

    /// <summary>
    /// Calls back before returning, so a test needs no waiting.
    /// </summary>
    public void Initialize(string key, Action initialized) => initialized();

    public IAdUnit Interstitial(string unit) => Interstitials;

    public IAdUnit Rewarded(string unit) => Videos;

    public sealed class Slot : IAdUnit
    {
        public event Action<AdEvent, AdInfo>? Reported;

        public bool IsReady { get; set; }
        public int Loads { get; private set; }
        public int Shows { get; private set; }

        public void Load() => Loads++;

        public void Show() => Shows++;

        public void Report(params AdEvent[] events)
        {
            // Events go out one by one in the order given; with no subscriber they are dropped.
            foreach (var what in events) Reported?.Invoke(what, new AdInfo("network", "unit", "placement", Revenue: 2_500_000));
        }
    }
}
