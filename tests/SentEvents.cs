using System.Text.Json.Nodes;
using TenBanners.Game.Services.Analytics;

namespace TenBanners.Tests;

/// <summary>The analytics events that the running game has sent, read back from its file.</summary>
static class SentEvents
{
    public static List<JsonNode> All =>
    [
        .. (Stage.Current.Host.PlayerFolder.Read(LocalAnalytics.FileName) ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!),
    ];

    public static List<string> Names => [.. All.Select(sent => (string)sent["name"]!)];
}
