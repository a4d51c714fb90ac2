namespace TenBanners.Engine.Rendering;

/// <summary>A corner of a bent picture: where it is drawn, which fraction of the picture it shows, and its tint.</summary>
public readonly record struct MeshPoint(Vector2 Position, Vector2 Fraction, Colour Colour);
