using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TenBanners.Engine.Storage;

/// <summary>Reads a JSON object of plain values that anyone may have edited.</summary>
public static class FlatJson
{
    /// <exception cref="JsonException">The text is not one object, or repeats a key.</exception>
    public static JsonObject Parse(string json)
    {
        try
        {
            var node = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });

            // Nodes are decoded on first use. Writing them out once finds a broken escape now, and not in the middle of play.
            _ = node?.ToJsonString();
            return node as JsonObject ?? throw new JsonException("The text is not a JSON object.");
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>False when the key is missing or holds something that is not a <typeparamref name="T"/>.</summary>
    public static bool TryGet<T>(this JsonObject values, string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        return values[key] is JsonValue stored && stored.TryGetValue(out value);
    }
}
