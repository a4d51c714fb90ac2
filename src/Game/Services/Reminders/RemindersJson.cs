using System.Text.Json.Serialization;

namespace TenBanners.Game.Services.Reminders;

/// <summary>The file of the reminders' texts.</summary>
[JsonSerializable(typeof(ReminderLists))]
sealed partial class RemindersJson : JsonSerializerContext;
