using System.Text.Json.Nodes;

namespace TenBanners.Game.Services.Analytics;

/// <summary>A named text or number that travels with an analytics event.</summary>
public readonly record struct EventParameter(string Name, JsonNode Value);
