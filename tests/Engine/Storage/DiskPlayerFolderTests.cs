/*
 * Checks on a real disk that a player's folder rolls its log over at a cap and puts up with a path
 * it cannot create.
 */
using TenBanners.Engine.Storage;

namespace TenBanners.Tests.Engine.Storage;

public sealed class DiskPlayerFolderTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_log_at_its_cap_is_begun_anew_between_two_lines()
    {
        var folder = new DiskPlayerFolder(_folder.PathOf("not yet there"), maxLogBytes: 8);
        // "one\ntwo\n" fills the 8 bytes, so "three" begins a new log. "three\n" is only 6, so
        // "four" still fits in before "five" rolls it over again.
        foreach (var line in new[] { "one", "two", "three", "four", "five" }) folder.AppendLine("log", line);

        Assert.Equal("five\n", folder.Read("log"));
        Assert.Equal("three\nfour\n", folder.Read("log.old"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_disturbs_nothing()
    {
        File.WriteAllText(_folder.PathOf("a file"), "");
        var folder = new DiskPlayerFolder(_folder.PathOf("a file"));

        folder.AppendLine("log", "line");
        folder.Write("list", "[]");
        Assert.Null(folder.Read("list"));
    }
}
