namespace TenBanners.Engine.Rendering;

/// <summary>The pixels of a picture at one size: the part of it that they cover, and where they are kept.</summary>
sealed record Bake(AtlasPage Page, Box Uv, Box Bounds, bool IsOpaque);
