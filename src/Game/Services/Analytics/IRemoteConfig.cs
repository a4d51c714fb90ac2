using System.Text.Json.Nodes;

namespace TenBanners.Game.Services.Analytics;

/// <summary>Settings that can be changed without a new release. Its callbacks come on the game's thread.</summary>
public interface IRemoteConfig
{
    /// <summary>What the keys read as while no fetched value stands in for them.</summary>
    void SetDefaults(JsonObject defaults);

    /// <summary>Asks for fresh values, never cached ones, and reports whether they came.</summary>
    void Fetch(Action<bool> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    string GetString(string key);

    long GetLong(string key);
}
