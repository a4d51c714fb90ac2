/*
 * Reads the loading screen's pictures and tips, each picture and the tips in a Try of its own, so
 * that one missing picture hides neither the others nor a fault in the texts.
 */
namespace TenBanners.Game.Foundation.Checking;

/// <summary>What the window and the loading screen show before the rest of the check is done.</summary>
static class LoadingScreenCheck
{
    const string TipsFile = "texts/tips.json";

    static readonly string[] Pictures =
        ["art/ui/app-icon", "art/ui/logo", "art/ui/sparkle", "art/hud/lacquer-plate", "art/hud/health-ticks", "art/scenes/loading"];

    public static void Check(ContentFolder content, Faults faults)
    {
        foreach (string picture in Pictures) faults.Try(() => FileCheck.Picture(content, picture));
        faults.Try(() =>
        {
            // Load throws on a file that it can't read, which ends this look alone. An empty array
            // would pass the loop in silence, so its length is tested apart.
            var tips = content.Load<LoadingContent[]>(TipsFile, FoundationJson.Default);
            if (tips.Length == 0) faults.Add(TipsFile, "there are no tips, and the loading screen shows one");
            for (int i = 0; i < tips.Length; i++) TextCheck.Phrase(TipsFile, $"$[{i}]", tips[i], faults);
        });
    }
}
