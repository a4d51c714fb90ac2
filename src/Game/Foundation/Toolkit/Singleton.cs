namespace TenBanners.Game.Foundation;

/// <summary>A manager that can be reached from the moment it is created.</summary>
public abstract class Singleton<T> : Manager<T> where T : Singleton<T>
{
    protected override void OnCreate() => Publish();
}
