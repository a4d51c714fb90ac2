using System.Text.Json.Serialization;

namespace TenBanners.Game.FrontEnd.Modes.Story;

[JsonSerializable(typeof(Dictionary<string, Vector2[]>))]
sealed partial class StoryJson : JsonSerializerContext;
