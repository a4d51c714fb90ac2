namespace TenBanners.Game.Foundation;

/// <summary>What the game is called by the outside world.</summary>
public sealed record AppSettings(string StorePagePrefix)
{
    public static AppSettings Shipped => ContentFolder.Shipped.Load<AppSettings>("settings/app.json", FoundationJson.Default);
}
