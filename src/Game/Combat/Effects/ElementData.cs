using TenBanners.Engine.Particles;

namespace TenBanners.Game.Combat;

/// <summary>The file of elements: how each motif moves, and the elements by name.</summary>
sealed record ElementData(IReadOnlyDictionary<string, Motion> Motions, IReadOnlyDictionary<string, ElementStyle> Elements);
