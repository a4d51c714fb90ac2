namespace TenBanners.Engine.Storage;

/// <summary>The small text files beside the save. None is worth disturbing play for, so nothing throws.</summary>
public interface IPlayerFolder
{
    /// <summary>Null when the file is missing or can't be read.</summary>
    string? Read(string name);

    void Write(string name, string text);

    /// <summary>Adds a line to a log. It can be read as soon as this returns.</summary>
    void AppendLine(string name, string line);
}
