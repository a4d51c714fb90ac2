namespace TenBanners.Game.Combat;

/// <summary>One kind of object in a fighter's pool.</summary>
/// <param name="Effect">What it looks like.</param>
/// <param name="Element">An element other than its owner's.</param>
/// <param name="Size">How much larger than usual it is drawn.</param>
/// <param name="Seconds">A length other than the effect's own.</param>
/// <param name="Offset">How far ahead of the place where it is shown, and above, it is drawn.</param>
/// <param name="Count">How many are made before the fight.</param>
/// <param name="Projectile">How it flies, if it does.</param>
public sealed record PoolEntry(
    string Effect,
    string? Element = null,
    float Size = 1,
    float? Seconds = null,
    Vector2 Offset = default,
    int Count = 2,
    Projectile? Projectile = null);
