using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Driving;

/// <summary>Which match to play. Unless told otherwise it is training, where the opponent stands still.</summary>
public sealed record Bout(
    ModeType Mode = ModeType.Training,
    CharacterId Player = CharacterId.KelvoTholm,
    CharacterId Enemy = CharacterId.Dresk,
    AiLevel Level = AiLevel.Level4,
    int Map = 0,
    int StoryLevel = 0);
