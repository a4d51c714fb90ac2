using System.Text.Json;
using System.Text.Json.Nodes;
using TenBanners.Engine.Storage;

namespace TenBanners.Game.Services.Analytics;

/// <summary>Answers from one flat JSON object in the player's folder. A value of the wrong type keeps its default.</summary>
public sealed class LocalRemoteConfig(IPlayerFolder folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    JsonObject _defaults = [], _fetched = [], _active = [];

    // Read back from text, a number answers as any type that holds it, like the fetched ones.
    public void SetDefaults(JsonObject defaults) => _defaults = FlatJson.Parse(defaults.ToJsonString());

    public void Fetch(Action<bool> done) => done(TryFetch());

    public void Activate() => _active = _fetched;

    public string GetString(string key) => Get<string>(key) ?? "";

    public long GetLong(string key) => Get<long>(key);

    T? Get<T>(string key) => _active.TryGet(key, out T? value) || _defaults.TryGet(key, out value) ? value : default;

    bool TryFetch()
    {
        if (folder.Read(FileName) is not { } json) return false;
        try
        {
            _fetched = FlatJson.Parse(json);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"{FileName} can't be read: {error.Message}");
            return false;
        }
    }
}
