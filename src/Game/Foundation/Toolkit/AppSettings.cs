namespace TenBanners.Game.Foundation;

/// <summary>What the game is called by the outside world.</summary>
/// <param name="StorePagePrefix">The address of a store's page of an app, up to the app's identifier; none where no store sells the game.</param>
public sealed record AppSettings(string? StorePagePrefix)
{
    public const string File = "settings/app.json";

    public static AppSettings Shipped => Of(ContentFolder.Shipped);

    public static AppSettings Of(ContentFolder content) => content.Load<AppSettings>(File, FoundationJson.Default);
}
