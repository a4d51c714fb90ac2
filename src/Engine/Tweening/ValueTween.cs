using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Tweening;

/// <summary>Takes one value of a target from what it is to what it should be.</summary>
sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> get,
    Action<TTarget, TValue> set,
    Func<TValue, TValue, float, TValue> blend,
    TValue to,
    float duration) : Tween(target, duration)
    where TTarget : Behaviour
    where TValue : struct
{
    TValue _from;

    private protected override void Begin() => _from = get((TTarget)Target);

    private protected override void Apply(float progress) => set((TTarget)Target, progress == 1 ? to : blend(_from, to, progress));
}
