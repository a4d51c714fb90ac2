namespace TenBanners.Game.Foundation;

/// <summary>The waits of timed routines. They are plain values, so waiting allocates nothing.</summary>
public static class Yield
{
    public static Wait EndFrame => Wait.EndOfFrame;

    public static Wait GetTime(float time) => Wait.Seconds(time);
}
