using System.Text.Json.Serialization;

namespace TenBanners.Game.Combat;

[JsonSerializable(typeof(CharacterTemplate[]))]
sealed partial class TemplateJson : JsonSerializerContext;
