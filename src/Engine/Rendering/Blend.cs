namespace TenBanners.Engine.Rendering;

/// <summary>How a picture meets what is under it.</summary>
public enum Blend
{
    Normal,
    Additive,

    /// <summary>Replaces it. The draw list picks this by itself where it can, since it is the cheapest.</summary>
    Opaque,
}
