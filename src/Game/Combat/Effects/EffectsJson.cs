using System.Text.Json.Serialization;

namespace TenBanners.Game.Combat;

/// <summary>The files of the effects.</summary>
[JsonSerializable(typeof(ElementData))]
[JsonSerializable(typeof(Dictionary<string, EffectRecipe>))]
sealed partial class EffectsJson : JsonSerializerContext;
