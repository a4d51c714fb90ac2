namespace TenBanners.Game.Services.Ads;

/// <summary>The ad that a report is about. The revenue is in millionths of a dollar.</summary>
public sealed record AdInfo(string Network, string Unit, string Placement, double Revenue = 0, string Error = "");
