using System.Diagnostics;
using TenBanners.Game.Foundation.Checking;

namespace TenBanners.Workshop.Checking;

/// <summary>Checks a content folder as the game's start does, and tells its faults in the same lines.</summary>
sealed class CheckCommand : ICommand
{
    public string Usage => "check [DIR]";

    public bool Run(Arguments arguments)
    {
        string root = arguments.Existing ?? Checkout();
        if (!Directory.Exists(root)) throw new UsageException($"There is no folder {root}.");

        var clock = Stopwatch.StartNew();
        var content = new ContentFolder(root);
        var faults = ContentCheck.All(content);
        foreach (string fault in faults) Console.WriteLine(fault);

        int files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Count();
        string folder = Path.GetRelativePath(Environment.CurrentDirectory, root) is var near && !near.StartsWith("..") ? near : root;
        Console.WriteLine(faults.Count == 0
            ? $"{folder}: {files} files are sound ({clock.Elapsed.TotalSeconds:0.0} s)."
            : $"{folder}: {(faults.Count == 1 ? "a fault" : $"{faults.Count} faults")} in {files} files.");
        return faults.Count == 0;
    }

    /// <summary>The content of the checkout that this tool was built from, where an author edits it.</summary>
    static string Checkout()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "TenBanners.slnx"))) return Path.Combine(folder.FullName, "content");
        }

        return ContentFolder.Shipped.Root;
    }
}
