using System.Text.Json.Serialization;
namespace TenBanners.Game.Foundation.Data.Tournament;

/// <summary>The saved form of a tournament: compact, with the properties' own names and enumerations as numbers.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(TournamentData))]
sealed partial class TournamentJson : JsonSerializerContext;
