namespace TenBanners.Game.Fighters.Looks;

/// <summary>A figure's proportions, each ordinarily 1: the widths of body and limbs, the head, and the whole.</summary>
public readonly record struct Build(float Body, float Limbs, float Head, float Size);
