namespace TenBanners.Game.Services.Ads;

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionConfig(
    string AppToken,
    bool IsProduction,
    bool IsVerbose,
    Action<string> Log,
    Action<AttributionReport, string> Report);
