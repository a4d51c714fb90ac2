namespace TenBanners.Game.Services.Analytics;

/// <summary>An analytics service. Its callbacks come on the game's thread.</summary>
public interface IAnalyticsSdk
{
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}
