using System.Text.Json.Serialization;

namespace TenBanners.Game.Foundation;

[JsonSerializable(typeof(AppSettings))]
[JsonSerializable(typeof(LoadingContent[]))]
[JsonSerializable(typeof(Dictionary<string, Phrase>))]
[JsonSerializable(typeof(RewardEffectSettings))]
sealed partial class FoundationJson : JsonSerializerContext;
