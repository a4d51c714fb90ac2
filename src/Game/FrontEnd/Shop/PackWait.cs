namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The half hour after a pack was given away, saved as the time of the claim.</summary>
sealed class PackWait(string key)
{
    static readonly TimeSpan Length = TimeSpan.FromMinutes(30);

    public TimeSpan Left => MyPref.GetTime(key) + Length - Time.Now ?? TimeSpan.Zero;

    public void Start() => MyPref.SetTime(key, Time.Now);

    /// <summary>Whether the pack is ready. A wait that is over is forgotten.</summary>
    public bool CheckTime()
    {
        if (Left > TimeSpan.Zero) return false;

        if (MyPref.HasKey(key)) MyPref.Delete(key);
        return true;
    }
}
