/*
 * Checks the pools of reusable nodes. A node's Active flag is the only sign that it is in use: the
 * pool hands out an inactive node, the caller activates it, and deactivating it gives it back.
 * Sub-pools add a limit on their number and a time after which an idle one is destroyed.
 */
namespace TenBanners.Tests.Game.Foundation;

public sealed class ObjectPoolTests : IDisposable
{
    readonly Driver _game = new();
    int _made;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_grows_only_when_all_of_it_is_in_use()
    {
        var pools = _game.Attach(new ObjectPoolManager([new(PoolId.Hit, Make, Lenght: 3)]));
        Assert.Equal(3, _made);

        // Three nodes were made ahead, so the fourth request finds them all active and makes one
        // more.
        Node[] taken = [.. Enumerable.Range(0, 4).Select(_ => Use(pools.GetPooledObject(PoolId.Hit)))];
        Assert.Equal(["1", "2", "3", "4"], taken.Select(pooled => pooled.Name));

        taken[1].Active = false;
        Assert.Same(taken[1], pools.GetPooledObject(PoolId.Hit));
        pools.DisableAllObject();
        // After all are switched off, the search starts from the first node again.
        Assert.Same(taken[0], pools.GetPooledObject(PoolId.Hit));
        Assert.DoesNotContain(taken, pooled => pooled.Active);
    }

    [Fact]
    public void A_waiting_pool_is_filled_at_its_first_request()
    {
        var pools = _game.Attach(new ObjectPoolManager([new(PoolId.Dash, Make, Lenght: 2, PoolState.Waiting)]));
        Assert.Equal(0, _made);

        Assert.Equal("1", Use(pools.GetPooledObject(PoolId.Dash)).Name);
        Assert.Equal(2, _made);
        Assert.Equal("2", Use(pools.GetPooledObject(PoolId.Dash)).Name);
        Assert.Equal(["Create Waiting Pool Dash"], _game.Shell.Log);
    }

    [Fact]
    public void Sources_that_are_repeated_empty_or_missing_do_no_harm()
    {
        var pools = _game.Attach(new ObjectPoolManager([new(PoolId.Hit, null, Lenght: 0), new(PoolId.Hit, Make)]));

        Assert.Single(Assert.Single(pools.Node.All<ObjectPool>()).PooledObjects);
        // An unknown id gives null and a logged error, so callers must cope with null.
        Assert.Null(pools.GetPooledObject(PoolId.Blink));
        Assert.Equal(["Error : Contains Key Hit", "Cannot Find Pool Blink"], _game.Shell.Errors);
    }

    [Fact]
    public void Sub_pools_go_when_they_are_the_least_recent_or_their_time_is_up()
    {
        var pools = _game.Attach(new ObjectPoolManager([], subPoolLenght: 2));
        var (a, b, c) = (SubPool(), SubPool(), SubPool());
        var spark = Use(a.InstancePool(new(PoolId.Hit, Make)).GetPooledObject());

        // There is room for two. When c loads, a has just been used again, which leaves b as the
        // least recent and the one to go.
        foreach (var used in new[] { a, b, a, c }) used.LoadData();
        Assert.Equal((false, true, false), (a.IsDestroyed, b.IsDestroyed, c.IsDestroyed));

        pools.DisableAllObject();
        Assert.False(spark.Active);

        // The limit of 1 s is 60 frames. After 80 frames c has been idle throughout and goes,
        // while a, used again at frame 40, has only 40 behind it.
        _game.Step(40);
        a.LoadData();
        _game.Step(40);
        Assert.Equal((false, true), (a.IsDestroyed, c.IsDestroyed));

        BasePoolManager SubPool() => _game.Attach(new BasePoolManager(timeDelay: 1));
    }

    static Node Use(Node? pooled)
    {
        Assert.False(pooled!.Active);
        pooled.Active = true;
        return pooled;
    }

    /// <summary>
    /// Names count up from 1, so a name shows the order in which nodes were made.
    /// </summary>
    Node Make() => new($"{++_made}");
}
