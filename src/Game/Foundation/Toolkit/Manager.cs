namespace TenBanners.Game.Foundation;

/// <summary>A component that the whole game reaches through <see cref="Instance"/>, until any of its kind is destroyed.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    // A game belongs to one thread, and its end destroys every manager.
    [ThreadStatic] static T? _instance;

    public static T Instance => _instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>The instance, for callers that can do without it.</summary>
    public static T? Existing => _instance;

    protected void Publish() => _instance = (T)this;

    protected override void OnDestroy() => _instance = null;
}
