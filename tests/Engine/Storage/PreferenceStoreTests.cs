/*
 * Checks when the store hands its values to its file and when it holds back. WatchedFile stands in
 * for the disk: it records each attempt as JSON text, so later changes to the values cannot alter
 * it, and IsWritable decides whether the attempt succeeds.
 */
using System.Text.Json.Nodes;
using TenBanners.Engine.Storage;

namespace TenBanners.Tests.Engine.Storage;

public sealed class PreferenceStoreTests
{
    readonly WatchedFile _file = new();

    [Fact]
    public void The_writes_of_a_frame_are_saved_together_and_only_when_they_change_something()
    {
        var store = new PreferenceStore(_file);
        store.SetInt("gold", 5);
        store.SetString("hero", "Dresk");
        Assert.Empty(_file.Attempts);
        store.Commit();

        // Writing an equal value or deleting an absent key changes nothing, so this commit makes
        // no attempt.
        store.SetInt("gold", 5);
        store.Delete("nothing");
        store.Commit();

        store.Delete("hero");
        store.Commit();
        Assert.Equal(["""{"gold":5,"hero":"Dresk"}""", """{"gold":5}"""], _file.Attempts);
    }

    [Fact]
    public void A_failure_is_told_once_and_tried_again_at_the_next_write_and_on_exit()
    {
        var store = new PreferenceStore(_file);
        var warnings = 0;
        store.SavingFailed += () => warnings++;
        _file.IsWritable = false;

        store.SetInt("gold", 1);
        store.Commit();
        // Without a new write, a commit does not repeat the failed save.
        store.Commit();
        Assert.Single(_file.Attempts);

        store.SetInt("gems", 2);
        store.Commit();
        Assert.Equal((2, 1), (_file.Attempts.Count, warnings));

        _file.IsWritable = true;
        // Flush retries what is still unsaved. The second one finds nothing left, so the attempts
        // stop at three.
        store.Flush();
        store.Flush();
        Assert.Equal(3, _file.Attempts.Count);
        Assert.Equal("""{"gold":1,"gems":2}""", _file.Attempts[^1]);
    }

    sealed class WatchedFile : IPreferenceFile
    {
        public List<string> Attempts { get; } = [];
        public bool IsWritable { get; set; } = true;

        public JsonObject Load() => [];

        public bool TrySave(JsonObject values)
        {
            Attempts.Add(values.ToJsonString());
            return IsWritable;
        }
    }
}
