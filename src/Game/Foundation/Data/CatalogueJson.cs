using System.Text.Json.Serialization;

namespace TenBanners.Game.Foundation.Data;

/// <summary>The files of the catalogue.</summary>
[JsonSerializable(typeof(CharacterData))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(AiData))]
[JsonSerializable(typeof(StoryMap))]
[JsonSerializable(typeof(GameModeData))]
[JsonSerializable(typeof(PackageData))]
sealed partial class CatalogueJson : JsonSerializerContext;
