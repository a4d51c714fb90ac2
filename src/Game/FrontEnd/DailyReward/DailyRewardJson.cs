using System.Text.Json.Serialization;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.DailyReward;

[JsonSerializable(typeof(Gift[]))]
sealed partial class DailyRewardJson : JsonSerializerContext;
