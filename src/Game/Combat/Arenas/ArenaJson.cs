using System.Text.Json.Serialization;

namespace TenBanners.Game.Combat.Arenas;

/// <summary>The files of the arenas.</summary>
[JsonSerializable(typeof(Arena))]
sealed partial class ArenaJson : JsonSerializerContext;
