namespace TenBanners.Game.Foundation;

/// <summary>How to fill a pool.</summary>
/// <param name="Id">What the pool is asked for by.</param>
/// <param name="Template">Makes one object. Without it the objects are empty nodes.</param>
/// <param name="Lenght">How many to make at first; never fewer than one.</param>
/// <param name="State">When to make them.</param>
public sealed record ObjectSource(PoolId Id, Func<Node>? Template, int Lenght = 1, PoolState State = PoolState.Instance);
