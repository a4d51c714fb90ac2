/*
 * Checks that a player folder can be held by one taker at a time, and that an impossible folder is
 * tolerated. Each test works in its own temporary directory, deleted afterwards.
 */
using TenBanners.Desktop;

namespace TenBanners.Tests.Desktop;

public sealed class PlayerFolderLockTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_gone()
    {
        using (PlayerFolderLock.Take(_folder.FullName))
        {
            Assert.Contains("already running", Assert.Throws<CannotRunException>(() => PlayerFolderLock.Take(_folder.FullName)).Message);
        }

        // Throws, and so fails the test, if the first lock is still held.
        PlayerFolderLock.Take(_folder.FullName).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        // A plain file where a parent directory is needed makes creating the folder impossible.
        string file = Path.Combine(_folder.FullName, "in the way");
        File.WriteAllText(file, "");

        using var taken = PlayerFolderLock.Take(Path.Combine(file, "TenBanners"));
        Assert.False(Directory.Exists(taken.Path));
    }
}
