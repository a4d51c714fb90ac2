using System.Text.Json.Serialization;

namespace TenBanners.Game.Services;

[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(Ads.Promo[]))]
sealed partial class ServicesJson : JsonSerializerContext;
