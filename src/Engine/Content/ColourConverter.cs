/*
 * Hands the JSON string to Colour.TryParse and turns a refusal into a JsonException, the type that
 * ContentFolder.Parse catches to add the file, line and place; writing throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Content;

/// <summary>Reads a colour written as <c>"#rrggbb"</c> or <c>"#rrggbbaa"</c>.</summary>
sealed class ColourConverter : JsonConverter<Colour>
{
    public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Colour.TryParse(reader.GetString(), out var colour) ? colour : throw new JsonException("A colour is written #rrggbb.");

    public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
