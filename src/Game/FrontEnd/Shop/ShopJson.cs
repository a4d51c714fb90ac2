using System.Text.Json.Serialization;

namespace TenBanners.Game.FrontEnd.Shop;

[JsonSerializable(typeof(ShopStock))]
sealed partial class ShopJson : JsonSerializerContext;
