namespace TenBanners.Engine.Storage;

/// <summary>Tells the file system's refusals, which a game must live with, from its own faults.</summary>
public static class FileErrors
{
    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;
}
