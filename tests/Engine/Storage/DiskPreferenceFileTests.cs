/*
 * Checks that saved preferences survive repeated saves, damaged files and a failed write. Each
 * test works in its own temporary folder, plants or inspects the files there by name, and goes
 * through Open for a fresh DiskPreferenceFile, as a newly started game would. A save moves through
 * prefs.json.tmp, prefs.json and prefs.json.bak, while unreadable files are kept under numbered
 * names.
 */
using System.Text.Json.Nodes;
using TenBanners.Engine.Storage;

namespace TenBanners.Tests.Engine.Storage;

public sealed class DiskPreferenceFileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_save_keeps_the_one_before_it_as_the_backup()
    {
        var file = Open();
        Assert.Empty(file.Load());
        for (int gold = 1; gold <= 3; gold++) Assert.True(file.TrySave(new JsonObject { ["gold"] = gold, ["name"] = "Phách" }));

        Assert.Equal(3, GoldIn("prefs.json"));
        Assert.Equal(2, GoldIn("prefs.json.bak"));
        // Just the file and its backup remain, so a save leaves no temporary file behind.
        Assert.Equal(2, Directory.GetFiles(_folder.Root).Length);
        Assert.Equal("Phách", (string?)Open().Load()["name"]);
    }

    /// <summary>
    /// The cases are an empty file, one cut short, two whose root is no object, a repeated key, and
    /// half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"gold": 12""")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("""{"gold": 1, "gold": 2}""")]
    [InlineData("""{"name": "\ud800"}""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string broken)
    {
        File.WriteAllText(_folder.PathOf("prefs.json"), broken);
        File.WriteAllText(_folder.PathOf("prefs.json.bak"), """{"gold": 7}""");
        // Number 1 is taken, so the broken file must become number 2 rather than overwrite it.
        File.WriteAllText(_folder.PathOf("prefs.json.unreadable-1"), "from an earlier mishap");

        Assert.Equal(7, (int?)Open().Load()["gold"]);

        // The game was closed before it saved anything.
        var file = Open();
        // The first load already moved the broken file away, so this one finds no prefs.json and
        // must turn to the backup again.
        Assert.Equal(7, (int?)file.Load()["gold"]);
        Assert.True(file.TrySave(new JsonObject { ["gold"] = 8 }));
        // The backup still holds 7: the broken file never took its place.
        Assert.Equal((8, 7), (GoldIn("prefs.json"), GoldIn("prefs.json.bak")));
        Assert.Equal("from an earlier mishap", File.ReadAllText(_folder.PathOf("prefs.json.unreadable-1")));
        Assert.Equal(broken, File.ReadAllText(_folder.PathOf("prefs.json.unreadable-2")));
    }

    [Fact]
    public void With_the_backup_unreadable_too_the_game_starts_afresh_and_loses_neither()
    {
        File.WriteAllText(_folder.PathOf("prefs.json"), "one");
        File.WriteAllText(_folder.PathOf("prefs.json.bak"), "two");

        var file = Open();
        Assert.Empty(file.Load());
        // The second save makes a backup of the first, which would overwrite "two" had it not been
        // set aside.
        Assert.True(file.TrySave([]) && file.TrySave([]));
        Assert.Equal(["one", "two"], Directory.GetFiles(_folder.Root, "*unreadable*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_save_that_fails_leaves_the_last_one_whole()
    {
        var file = Open();
        file.TrySave(new JsonObject { ["gold"] = 1 });
        // A folder under the temporary name keeps the save from writing its file there.
        var obstacle = Directory.CreateDirectory(_folder.PathOf("prefs.json.tmp"));

        Assert.False(file.TrySave(new JsonObject { ["gold"] = 2 }));
        Assert.Equal(1, GoldIn("prefs.json"));

        obstacle.Delete();
        Assert.True(file.TrySave(new JsonObject { ["gold"] = 3 }));
        Assert.Equal(3, GoldIn("prefs.json"));
    }

    DiskPreferenceFile Open() => new(_folder.Root, log: _ => { });

    int? GoldIn(string name) => (int?)JsonNode.Parse(File.ReadAllText(_folder.PathOf(name)))!["gold"];
}
