namespace TenBanners.Game.Combat;

/// <summary>The kind of a hit box.</summary>
public enum Tag
{
    /// <summary>Spent on whatever it touches.</summary>
    Bullet,

    /// <summary>Stopped only by another ball.</summary>
    Ball,
}
