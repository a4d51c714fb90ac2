namespace TenBanners.Game.Services.Ads;

/// <summary>An ad service. Its callbacks and reports come on the game's thread.</summary>
public interface IAdSdk
{
    void Initialize(string key, Action initialized);

    IAdUnit Interstitial(string unit);

    IAdUnit Rewarded(string unit);
}
