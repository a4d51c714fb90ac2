using System.Text.Json.Serialization;

namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>Reads the dialogs' content.</summary>
[JsonSerializable(typeof(List<ControlHelp>))]
sealed partial class DialogsJson : JsonSerializerContext;
