using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace TenBanners.Engine.Storage;

/// <summary>Integers and strings that outlive the run. The writes of a frame are saved together or not at all.</summary>
public sealed class PreferenceStore(IPreferenceFile file)
{
    readonly JsonObject _values = file.Load();
    readonly HashSet<string> _reportedKeys = [];
    bool _commitDue;
    bool _unsaved;
    bool _hasFailed;

    /// <summary>Raised the first time that the file can't be written, and never again.</summary>
    public event Action? SavingFailed;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>False when the key is missing or holds anything but an integer.</summary>
    public bool TryGetInt(string key, out int value) => TryGet(key, out value);

    /// <summary>False when the key is missing or holds anything but a string.</summary>
    public bool TryGetString(string key, [NotNullWhen(true)] out string? value) => TryGet(key, out value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => NoteWrite(changed: _values.Remove(key));

    /// <summary>Logs that a key's value is of no use to its reader: once, however often it is read.</summary>
    public void ReportUnusable(string key)
    {
        if (!_reportedKeys.Add(key)) return;
        Log.Error($"The saved value of {key} can't be used and reads as its default: {_values[key]?.ToJsonString() ?? "null"}");
    }

    /// <summary>Saves what the frame wrote. After a failure the next write tries again, not the next frame.</summary>
    public void Commit()
    {
        if (!_commitDue) return;

        _commitDue = false;
        Flush();
        if (!_unsaved || _hasFailed) return;

        _hasFailed = true;
        SavingFailed?.Invoke();
    }

    /// <summary>Saves whatever is not saved yet, also what failed before. For the exit, when nobody is left to tell.</summary>
    public void Flush() => _unsaved = _unsaved && !file.TrySave(_values);

    bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        if (_values.TryGet(key, out value)) return true;
        if (HasKey(key)) ReportUnusable(key);
        return false;
    }

    void Set(string key, JsonNode value)
    {
        NoteWrite(changed: !JsonNode.DeepEquals(_values[key], value));
        _values[key] = value;
    }

    void NoteWrite(bool changed)
    {
        _unsaved |= changed;
        _commitDue = true;
    }
}
