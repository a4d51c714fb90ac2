namespace TenBanners.Engine.Cameras;

/// <summary>What a camera shows: the middle of the view, and half its height.</summary>
public readonly record struct Shot(Vector2 Centre, float Size)
{
    public static Shot Lerp(Shot from, Shot to, float amount) =>
        new(Vector2.Lerp(from.Centre, to.Centre, amount), float.Lerp(from.Size, to.Size, amount));
}
