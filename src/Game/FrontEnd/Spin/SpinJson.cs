using System.Text.Json.Serialization;

namespace TenBanners.Game.FrontEnd.Spin;

[JsonSerializable(typeof(WheelSettings))]
sealed partial class SpinJson : JsonSerializerContext;
