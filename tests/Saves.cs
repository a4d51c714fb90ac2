using System.Text.Json.Nodes;
using TenBanners.Engine.Storage;

namespace TenBanners.Tests;

/// <summary>Saved games to start a test from.</summary>
static class Saves
{
    /// <summary>A computer whose save holds a JSON object's values. The keys are written without the game's prefix.</summary>
    public static Setup With(string json)
    {
        var save = new JsonObject();
        foreach (var (key, value) in JsonNode.Parse(json)!.AsObject()) save["com.orvek.tenbanners" + key] = value?.DeepClone();
        return new Setup { Save = new MemoryPreferenceFile(save.ToJsonString()) };
    }
}
