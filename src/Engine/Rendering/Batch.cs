namespace TenBanners.Engine.Rendering;

/// <summary>A run of a draw list's indices that one call can draw.</summary>
public record struct Batch(ITexture Texture, Blend Blend, Box Clip, int FirstIndex, int IndexCount);
