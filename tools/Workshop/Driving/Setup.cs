using Microsoft.Extensions.Time.Testing;
using TenBanners.Engine.Storage;
using TenBanners.Engine.Ui;

namespace TenBanners.Workshop.Driving;

/// <summary>The computer that a driven game finds. Hand the same one to a second game to play a restart.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = Canvas.LayoutSize;
    public ScriptedShell Shell { get; init; } = new();
    public IPreferenceFile Save { get; init; } = new MemoryPreferenceFile();
    public IPlayerFolder Folder { get; init; } = new MemoryPlayerFolder();

    /// <summary>It moves on with the steps. It starts on a Wednesday morning, outside every sale.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2027, 3, 10, 10, 30, 0, TimeSpan.Zero));

    /// <summary>How scenes preload, for a test that needs a slow one.</summary>
    public Func<Action, Task>? RunInBackground { get; init; }

    /// <summary>What draws the game; without one, nothing is drawn or baked.</summary>
    public Func<Stage, Compositor>? Compositor { get; init; }

    internal Host ToHost()
    {
        var host = new Host { Shell = Shell, PreferenceFile = Save, PlayerFolder = Folder, Clock = Clock, Seed = Seed, ScreenSize = ScreenSize };
        return RunInBackground is null ? host : host with { RunInBackground = RunInBackground };
    }
}
