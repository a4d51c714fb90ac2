namespace TenBanners.Game.Services;

/// <summary>How the game introduces itself to the outside services.</summary>
public sealed record ServiceSettings
{
    public const string File = "settings/services.json";

    public static ServiceSettings Shipped => Of(ContentFolder.Shipped);

    public static ServiceSettings Of(ContentFolder content) => content.Load<ServiceSettings>(File, ServicesJson.Default);

    public required string AdSdkKey { get; init; }
    public required string InterstitialUnit { get; init; }
    public required string RewardedUnit { get; init; }
    public required string AdPlatform { get; init; }
    public required string RevenueSource { get; init; }
    public required string AppToken { get; init; }

    /// <summary>Despite its name, true switches the debug log off.</summary>
    public required bool IsEnableLog { get; init; }

    /// <summary>Whether the first interstitial outside a match may come without waiting out the gap.</summary>
    public required bool IsTimerAd { get; init; }
}
