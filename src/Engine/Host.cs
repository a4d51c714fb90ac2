using TenBanners.Engine.Storage;

namespace TenBanners.Engine;

/// <summary>What a game needs from the place where it runs: a window, a picture tool or a test.</summary>
public sealed record Host
{
    public required IShell Shell { get; init; }
    public required IPreferenceFile PreferenceFile { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required Vector2 ScreenSize { get; init; }

    /// <summary>Where the files beside the save go. The default keeps them in memory.</summary>
    public IPlayerFolder PlayerFolder { get; init; } = new MemoryPlayerFolder();

    /// <summary>Runs loading work. The default does it on the spot, which keeps a run repeatable.</summary>
    public Func<Action, Task> RunInBackground { get; init; } = work =>
    {
        work();
        return Task.CompletedTask;
    };
}
