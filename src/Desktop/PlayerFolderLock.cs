namespace TenBanners.Desktop;

/// <summary>Keeps a second copy of the game out of the player's folder, where the two would overwrite each other's saves.</summary>
public sealed class PlayerFolderLock(string path, FileStream? held) : IDisposable
{
    const int UnixWouldBlock = 11;
    const int MacWouldBlock = 35;
    const int WindowsSharingViolation = unchecked((int)0x80070020);

    public static string DefaultFolder => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TenBanners");

    public string Path { get; } = path;

    public static PlayerFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string file = System.IO.Path.Combine(folder, "lock");
            return new PlayerFolderLock(folder, new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult is UnixWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new CannotRunException("the game is already running.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that can't be written needs no guard. The game plays on, and says that it isn't saving.
            return new PlayerFolderLock(folder, null);
        }
    }

    public void Dispose() => held?.Dispose();
}
