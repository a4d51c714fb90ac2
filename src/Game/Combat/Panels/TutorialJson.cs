using System.Text.Json.Serialization;

namespace TenBanners.Game.Combat.Panels;

[JsonSerializable(typeof(TutorialScript))]
sealed partial class TutorialJson : JsonSerializerContext;
