namespace TenBanners.Engine.Particles;

/// <summary>Where a particle's +x points before it is turned.</summary>
public enum Facing
{
    Ahead,
    Outward,
    Travel,
}
