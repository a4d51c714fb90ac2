using System.Text.Json.Serialization;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;

namespace TenBanners.Game.Fighters;

/// <summary>The files of looks and clips.</summary>
[JsonSerializable(typeof(Dictionary<string, LookEntry>))]
[JsonSerializable(typeof(MoveFile))]
sealed partial class FighterJson : JsonSerializerContext;
