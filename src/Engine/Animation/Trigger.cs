namespace TenBanners.Engine.Animation;

/// <summary>An animator's parameter that asks for something once.</summary>
public sealed class Trigger
{
    public bool IsSet { get; private set; }

    public void Set() => IsSet = true;

    public void Reset() => IsSet = false;
}
