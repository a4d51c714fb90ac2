namespace TenBanners.Game.Foundation;

/// <summary>Who this game is, to saves, stores and services.</summary>
public static class AppInfo
{
    public const string Identifier = "com.orvek.tenbanners";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
