using System.Text.Json.Serialization;

namespace TenBanners.Game.Services;

[JsonSerializable(typeof(ServiceSettings))]
sealed partial class ServicesJson : JsonSerializerContext;
