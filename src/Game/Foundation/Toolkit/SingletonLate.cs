namespace TenBanners.Game.Foundation;

/// <summary>A manager that can be reached from its first frame on.</summary>
public abstract class SingletonLate<T> : Manager<T> where T : SingletonLate<T>
{
    protected override void OnStart() => Publish();
}
