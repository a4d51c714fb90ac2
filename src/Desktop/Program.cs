using TenBanners.Desktop;
using TenBanners.Engine;
using TenBanners.Engine.Content;
using TenBanners.Engine.Storage;

string playerFolder = PlayerFolderLock.DefaultFolder;
try
{
    using var folder = PlayerFolderLock.Take(playerFolder);
    using var game = new WindowedGame(folder.Path);
    game.Run();
    return 0;
}
catch (CannotRunException error)
{
    Console.Error.WriteLine($"Ten Banners can't run: {error.Message}");
    Display.ShowError(error.Message);
    return 1;
}
catch (Exception error) when (error is ContentFaults or ContentException)
{
    // Content that is wrong is told as the Workshop's check tells it: one line a fault, naming the file and the place.
    string[] faults = error is ContentFaults found ? [.. found.Lines] : [error.Message];
    var log = new DesktopShell(new DiskPlayerFolder(playerFolder));
    foreach (string fault in faults)
    {
        Console.Error.WriteLine(fault);
        log.WriteLog(LogLevel.Error, fault);
    }

    Display.ShowError(string.Join(Environment.NewLine, faults));
    return 1;
}
