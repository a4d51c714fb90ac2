using System.Text.Json.Nodes;

namespace TenBanners.Engine.Storage;

/// <summary>Preferences that never reach a disk. Hand the same one to a second game to play a restart.</summary>
public sealed class MemoryPreferenceFile(string json = "{}") : IPreferenceFile
{
    string _json = json;

    public JsonObject Load() => JsonNode.Parse(_json)!.AsObject();

    public bool TrySave(JsonObject values)
    {
        _json = values.ToJsonString();
        return true;
    }
}
