/*
 * Works out where the coins of a reward first leap, then hands those points to a burst that flies
 * them to the target. Coin and gem bursts have separate holders, since each keeps the icon it was
 * made with. A burst is taken again once inactive, and a new one is made only when its holder has
 * none idle.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

/// <summary>Makes coins and gems leap out of a point and fly to the currency bar. Points are on the canvas.</summary>
public sealed class CollectionEffectManger : SingletonLate<CollectionEffectManger>
{
    readonly Widget _coinParent = new("Golds");
    readonly Widget _gemParent = new("Gems");

    /// <summary>
    /// The points lie on an arc on the far side of the origin from the target, each turned by its
    /// own random angle. From (0, 0) to (300, 400) with a Range of 1, the unturned leap is (-64.8,
    /// -86.4).
    /// </summary>
    public static IReadOnlyList<Vector2> GetBetween(Vector2 origin, Vector2 target, int count)
    {
        var settings = RewardEffectSettings.Shipped;
        // Normalising a zero vector would give NaN, so equal points leap along Y.
        var away = origin == target ? Vector2.UnitY : Vector2.Normalize(origin - target);
        var leap = away * settings.Range * RewardEffectSettings.Unit;
        return [.. Enumerable.Range(0, count).Select(_ => origin + MyMathf.RotateVector2(leap, Stray()))];

        float Stray() => Dice.Visual.Range(-settings.Rotate, settings.Rotate);
    }

    /// <summary>Calls <paramref name="callbackStep"/> as each coin arrives, and <paramref name="complete"/> after the last.</summary>
    public void PlayEffectGold(Vector2 origin, Vector2 target, Callback? callbackStep, Callback? complete, int count, float scale) =>
        TakeBurst(_coinParent, "coin").ShowEffect(origin, target, GetBetween(origin, target, count), callbackStep, complete, scale);

    /// <inheritdoc cref="PlayEffectGold"/>
    public void PlayEffectGem(Vector2 origin, Vector2 target, Callback? callbackStep, Callback? complete, int count, float scale) =>
        TakeBurst(_gemParent, "gem").ShowEffect(origin, target, GetBetween(origin, target, count), callbackStep, complete, scale);

    protected override void OnStart()
    {
        base.OnStart();
        var canvas = Node.Add(new Canvas("Flying rewards", Layers.FlyingRewards));
        canvas.Add(_coinParent.Pin(Anchor.TopLeft, 0, 0, 0, 0));
        canvas.Add(_gemParent.Pin(Anchor.TopLeft, 0, 0, 0, 0));
    }

    static CollectionEffect TakeBurst(Widget holder, string icon)
    {
        AudioManager.Instance.Play(SoundType.Coin);
        return holder.Children.Cast<CollectionEffect>().FirstOrDefault(burst => !burst.IsActive) ?? holder.Add(new CollectionEffect(icon));
    }
}
