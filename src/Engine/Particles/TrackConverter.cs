/*
 * Turns JSON into a Track: Read treats a lone value as a list of one, ReadKey gives each entry its
 * time, and the order that Track.At relies on is checked last.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TenBanners.Engine.Particles;

/// <summary>Reads one number, or a list of keys: a bare value is spaced evenly, and <c>[fraction, value]</c> says when.</summary>
public sealed class TrackConverter : JsonConverter<Track>
{
    public override Track Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonElement.ParseValue(ref reader);
        JsonElement[] written = json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray()] : [json];
        // Three bare values fall at 0, 0.5 and 1; the floor of 1 spares a lone value from 0 / 0.
        Vector2[] keys = [.. written.Select((key, i) => ReadKey(key, i / Math.Max(1f, written.Length - 1)))];
        // Equal times pass and make a jump: after [0, 0], the keys [0.5, 1], [0.5, 2] give 2 at
        // 0.5.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.X > pair.Second.X))
        {
            throw new JsonException("A track needs keys, in the order of their times.");
        }

        return new Track(keys);
    }

    public override void Write(Utf8JsonWriter writer, Track value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Tracks are only read.");

    static Vector2 ReadKey(JsonElement key, float evenTime) => key.ValueKind switch
    {
        JsonValueKind.Number => new Vector2(evenTime, key.GetSingle()),
        JsonValueKind.Array when key.GetArrayLength() == 2 => new Vector2(key[0].GetSingle(), key[1].GetSingle()),
        _ => throw new JsonException("A key is a number, or [fraction, value]."),
    };
}
