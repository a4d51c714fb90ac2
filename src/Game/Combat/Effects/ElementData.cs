using TenBanners.Engine.Particles;

namespace TenBanners.Game.Combat;

/// <summary>The file of elements: how each motif moves, which of them trail their tips, and the elements by name.</summary>
sealed record ElementData(
    IReadOnlyDictionary<string, Motion> Motions,
    IReadOnlyList<string> Tailed,
    IReadOnlyDictionary<string, ElementStyle> Elements);
