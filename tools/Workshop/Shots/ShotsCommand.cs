/*
 * Finds the marked methods by reflection, so a new shot needs only its attribute and no entry in a
 * list. Run checks the options, then passes one Studio to the shots in turn, which makes its count
 * of pictures the total for the run.
 */
using System.Reflection;
using TenBanners.Engine.Ui;
using TenBanners.Workshop.Pictures;

namespace TenBanners.Workshop.Shots;

/// <summary>Takes a picture of every screen and state.</summary>
sealed class ShotsCommand : ICommand
{
    public string Usage => "shots DIR [--lang vi] [--size WxH] [--only NAME] [--as png|jpg]";

    public bool Run(Arguments arguments)
    {
        string only = arguments.Text("only") ?? "";
        // The filter looks at class and method together and ignores case: "shopshots" runs both
        // shots of ShopShots, "wheel" finds RewardShots.Wheel.
        var shots = typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Where(method => $"{method.DeclaringType!.Name}.{method.Name}".Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0) throw new UsageException($"No shot has \"{only}\" in its name.");

        using var screen = new OffScreen(arguments.Size("size", Canvas.LayoutSize));
        string kind = arguments.Text("as") ?? "png";
        if (kind is not ("png" or "jpg")) throw new UsageException($"Pictures are png or jpg, not {kind}.");

        var studio = new Studio(screen, arguments.Folder, arguments.Text("lang") ?? "en", kind);
        // CreateDelegate throws if a marked method doesn't take a Studio and return nothing.
        foreach (var shot in shots) shot.CreateDelegate<Action<Studio>>()(studio);

        Console.WriteLine($"{studio.Taken} pictures in {arguments.Folder}");
        return true;
    }
}
