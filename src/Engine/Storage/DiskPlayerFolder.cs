namespace TenBanners.Engine.Storage;

/// <summary>A player's folder on disk. A log that outgrows its cap is renamed to <c>.old</c> and begun anew.</summary>
public sealed class DiskPlayerFolder(string folder, long maxLogBytes = 1 << 20) : IPlayerFolder
{
    public string? Read(string name)
    {
        string? text = null;
        Try(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string name, string text) => Try(name, path => File.WriteAllText(path, text));

    public void AppendLine(string name, string line) => Try(name, path =>
    {
        var log = new FileInfo(path);
        if (log.Exists && log.Length >= maxLogBytes) log.MoveTo(path + ".old", overwrite: true);
        File.AppendAllText(path, line + '\n');
    });

    void Try(string name, Action<string> use)
    {
        try
        {
            Directory.CreateDirectory(folder);
            use(Path.Combine(folder, name));
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // The log lives in this same folder, so there is nowhere to say so. The preference store tells the player.
        }
    }
}
