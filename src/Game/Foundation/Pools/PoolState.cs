namespace TenBanners.Game.Foundation;

/// <summary>When a pool is filled.</summary>
public enum PoolState
{
    /// <summary>When it is created.</summary>
    Instance,

    /// <summary>When it is first asked for an object.</summary>
    Waiting,
}
