namespace TenBanners.Game.Combat;

/// <summary>The face of a skill's button: shapes of its own effects, in its element, so that it reads as what it casts.</summary>
/// <param name="From">The effects of the pool that it is drawn from.</param>
/// <param name="Layers">From back to front.</param>
/// <param name="Element">An element other than its owner's.</param>
public sealed record SkillIcon(IReadOnlyList<string> From, IReadOnlyList<IconLayer> Layers, string? Element = null);
