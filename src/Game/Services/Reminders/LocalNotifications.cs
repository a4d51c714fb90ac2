using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using TenBanners.Engine.Storage;

namespace TenBanners.Game.Services.Reminders;

/// <summary>Reminders that the game delivers itself, so only while it runs. A file lists those to come.</summary>
public sealed class LocalNotifications(IPlayerFolder folder, TimeProvider clock) : INotificationService
{
    public const string FileName = "reminders.json";

    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly List<(DateTimeOffset Due, string Message)> _scheduled = [];

    public void CancelAll()
    {
        _scheduled.Clear();
        Save();
    }

    public void Schedule(TimeSpan delay, string message)
    {
        _scheduled.Add((clock.GetLocalNow() + delay, message));
        _scheduled.Sort((a, b) => a.Due.CompareTo(b.Due));
        Save();
    }

    /// <summary>Takes the earliest reminder whose time has come off the schedule. Null when there is none.</summary>
    public string? TakeDue()
    {
        if (_scheduled is not [var (due, message), ..] || due > clock.GetUtcNow()) return null;
        _scheduled.RemoveAt(0);
        Save();
        return message;
    }

    void Save()
    {
        JsonArray list = [.. _scheduled.Select(next => new JsonObject { ["due"] = next.Due, ["message"] = next.Message })];
        folder.Write(FileName, list.ToJsonString(Readable));
    }
}
