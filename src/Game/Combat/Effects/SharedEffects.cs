namespace TenBanners.Game.Combat;

/// <summary>The effects that all fighters take from the global pools.</summary>
public static class SharedEffects
{
    const string ManaElement = "blue-flame";
    const string GuardElement = "frost";

    /// <summary>The sources of the seven pools, each as long as two fighters can keep busy.</summary>
    /// <param name="armBullet">Gives a new basic shot its flight and its hit box.</param>
    public static IReadOnlyList<ObjectSource> Sources(Action<Node> armBullet) =>
    [
        Source(PoolId.Buff, "buff", ManaElement, count: 2, aura => aura.Attach(new SoundLoopUi())),
        Source(PoolId.Defense, "defense", GuardElement, count: 4),
        Source(PoolId.Hit, "hit", Effects.Neutral, count: 8),
        Source(PoolId.Bullet, "bullet", Effects.Neutral, count: 6, armBullet),
        Source(PoolId.Dash, "dash", Effects.Neutral, count: 4),
        Source(PoolId.Blink, "blink", Effects.Neutral, count: 4),
        Source(PoolId.BulletHit, "bullet-hit", Effects.Neutral, count: 4),
    ];

    static ObjectSource Source(PoolId id, string recipe, string element, int count, Action<Node>? equip = null)
    {
        return new ObjectSource(id, Create, count);

        Node Create()
        {
            var effect = Effects.Create(recipe, element);
            equip?.Invoke(effect);
            return effect;
        }
    }
}
