using System.Text.Json.Nodes;
using TenBanners.Engine.Storage;

namespace TenBanners.Game.Services.Analytics;

/// <summary>Analytics that stay on the machine: one JSON object a line, in the player's folder.</summary>
public sealed class LocalAnalytics(IPlayerFolder folder, TimeProvider clock) : IAnalyticsSdk
{
    public const string FileName = "events.jsonl";

    public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);

    // The file holds events only, and takes them from the start, so these two have just the debug log to tell.
    public void EnableCollection() => Log.Info("Analytics collection is on");

    public void SetUserProperty(string name, string value) => Log.Info($"User property {name} = {value}");

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        var line = new JsonObject { ["time"] = clock.GetUtcNow().UtcDateTime, ["name"] = name };
        foreach (var parameter in parameters) (line["parameters"] ??= new JsonObject())[parameter.Name] = parameter.Value;
        folder.AppendLine(FileName, line.ToJsonString());
    }
}
