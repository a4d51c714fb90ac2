/*
 * Walks the JSON tokens of a point by hand; ContentFolder.Strict registers it beside
 * ColourConverter, and writing throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TenBanners.Engine.Content;

/// <summary>Reads a point written as <c>[x, y]</c>.</summary>
sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The order of reads matters: [1, 2, 3] fails because its fourth token is not the closing
        // bracket, and success leaves the reader on that bracket, where the serializer expects it.
        if (reader.TokenType == JsonTokenType.StartArray
            && reader.Read() && reader.TryGetSingle(out float x)
            && reader.Read() && reader.TryGetSingle(out float y)
            && reader.Read() && reader.TokenType == JsonTokenType.EndArray)
        {
            return new Vector2(x, y);
        }

        throw new JsonException("A point is written [x, y].");
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
