namespace TenBanners.Game.Combat;

/// <summary>
/// A place in a fighter's own pool. A skill script declares each place that it takes from as a static field, and so does
/// each shared move list that scripts derive from; the verbs of <see cref="BaseSkill"/> take nothing else, so that no bare
/// number reaches the pool and the load can check every template against all that its script may ask for.
/// </summary>
public readonly record struct PoolIndex(int Value)
{
    public override string ToString() => $"{Value}";
}
