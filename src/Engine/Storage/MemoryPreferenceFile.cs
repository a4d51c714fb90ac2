using System.Text.Json.Nodes;

namespace TenBanners.Engine.Storage;

/// <summary>Preferences that never reach a disk. Hand the same one to a second game to play a restart.</summary>
public sealed class MemoryPreferenceFile(string json = "{}") : IPreferenceFile
{
    /// <summary>What the file would hold.</summary>
    public string Json { get; private set; } = json;

    public JsonObject Load() => JsonNode.Parse(Json)!.AsObject();

    public bool TrySave(JsonObject values)
    {
        Json = values.ToJsonString();
        return true;
    }
}
