using System.Text.Json.Serialization;

namespace TenBanners.Game.FrontEnd.Quests;

[JsonSerializable(typeof(QuestBook))]
sealed partial class QuestsJson : JsonSerializerContext;
