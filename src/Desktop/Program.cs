using TenBanners.Desktop;
using TenBanners.Engine.Content;

try
{
    using var folder = PlayerFolderLock.Take(PlayerFolderLock.DefaultFolder);
    using var game = new WindowedGame(folder.Path);
    game.Run();
    return 0;
}
catch (Exception error) when (error is CannotRunException or ContentException)
{
    Console.Error.WriteLine($"Ten Banners can't run: {error.Message}");
    Display.ShowError(error.Message);
    return 1;
}
