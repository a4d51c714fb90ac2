namespace TenBanners.Game.Foundation;

/// <summary>The effects and the shot that all fighters share.</summary>
public enum PoolId
{
    /// <summary>The aura of charging mana.</summary>
    Buff,

    /// <summary>The spark of a block.</summary>
    Defense,

    Hit,
    Bullet,
    Dash,
    Blink,
    BulletHit,
}
