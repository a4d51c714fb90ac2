namespace TenBanners.Workshop.Sounds;

/// <summary>The side of the cut-off that a <see cref="Filter"/> lets through.</summary>
public enum FilterPass
{
    Band,
    Low,
    High,
}
