using System.Text.Json.Serialization;

namespace TenBanners.Game.Foundation;

[JsonSerializable(typeof(AudioData))]
sealed partial class AudioJson : JsonSerializerContext;
