/*
 * Loads the preferences from the main file, else the backup, else starts empty, and saves by
 * writing a temporary file in full before swapping it in. Read notes each file that it can't use,
 * and both Load and TrySave rename those aside. Errors that FileErrors covers are logged and end
 * in a fallback or false.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TenBanners.Engine.Storage;

/// <summary>Preferences in <c>prefs.json</c>, saved so that a crash at any moment leaves a whole file behind.</summary>
public sealed class DiskPreferenceFile(string folder, Action<string> log) : IPreferenceFile
{
    readonly string _path = Path.Combine(folder, "prefs.json");

    /// <summary>Files that could not be read. They may yet be rescued by hand, so nothing is saved over them.</summary>
    readonly List<string> _unreadable = [];

    string BackupPath => _path + ".bak";
    string TemporaryPath => _path + ".tmp";

    public JsonObject Load()
    {
        var values = Read(_path) ?? Read(BackupPath) ?? [];
        // If a rename fails, the list is not cleared, and TrySave tries again.
        Try(SetUnreadableAside);
        return values;
    }

    public bool TrySave(JsonObject values) => Try(() =>
    {
        Directory.CreateDirectory(folder);
        // Comes before the swap, which would replace the backup; if it throws, nothing is written.
        SetUnreadableAside();
        WriteThrough(TemporaryPath, values);
        // Replace keeps the former main file as the backup but needs one to exist, hence the plain
        // move when there is none.
        if (File.Exists(_path)) File.Replace(TemporaryPath, _path, BackupPath);
        else File.Move(TemporaryPath, _path);
    });

    JsonObject? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return FlatJson.Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException || FileErrors.Covers(error))
        {
            log($"{path} can't be read: {error.Message}");
            _unreadable.Add(path);
            return null;
        }
    }

    void SetUnreadableAside()
    {
        foreach (var path in _unreadable.Where(File.Exists))
        {
            // Takes the first free number, so with unreadable-1 present the next is unreadable-2
            // and the earlier one is kept.
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            log($"{path} was set aside as {aside}");
        }

        _unreadable.Clear();
    }

    static void WriteThrough(string path, JsonObject values)
    {
        using var stream = File.Create(path);
        // Disposing the writer passes its buffered text to the stream, so it must end before the
        // flush to disk.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true })) values.WriteTo(writer);
        stream.Flush(flushToDisk: true);
    }

    bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            log($"{folder} can't be written: {error.Message}");
            return false;
        }
    }
}
