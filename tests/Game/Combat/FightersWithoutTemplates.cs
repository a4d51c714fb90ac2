namespace TenBanners.Tests.Game.Combat;

/// <summary>
/// The shipped looks, clips, kit and effects copied into a folder, without a single template: a template written there is
/// read against all that it would meet in the shipped game, and against nothing else.
/// </summary>
static class FightersWithoutTemplates
{
    static readonly string[] Folders = ["effects", "fighters/looks", "fighters/clips", "fighters/kit"];

    public static void CopyInto(string root)
    {
        string shipped = ContentFolder.Shipped.Root;
        foreach (string folder in Folders)
        {
            foreach (string file in Directory.EnumerateFiles(Path.Combine(shipped, folder), "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(root, Path.GetRelativePath(shipped, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
    }
}
