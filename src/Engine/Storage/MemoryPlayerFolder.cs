/*
 * Keeps each named text in a StringBuilder, which a write replaces and an append extends or
 * creates; a name that was never written reads as null.
 */
using System.Text;

namespace TenBanners.Engine.Storage;

/// <summary>A player's folder that never reaches a disk.</summary>
public sealed class MemoryPlayerFolder : IPlayerFolder
{
    readonly Dictionary<string, StringBuilder> _files = [];

    public string? Read(string name) => _files.GetValueOrDefault(name)?.ToString();

    public void Write(string name, string text) => _files[name] = new StringBuilder(text);

    public void AppendLine(string name, string line)
    {
        if (!_files.TryGetValue(name, out var file)) _files[name] = file = new StringBuilder();
        file.Append(line).Append('\n');
    }
}
