using System.Text.Json.Serialization;

namespace TenBanners.Workshop.Sounds;

/// <summary>The files of the recipe book.</summary>
[JsonSerializable(typeof(Dictionary<string, Layer[]>))]
[JsonSerializable(typeof(Dictionary<string, Recipe>))]
sealed partial class RecipeJson : JsonSerializerContext;
