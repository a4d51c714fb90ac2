/*
 * Owns the window, the stage and the compositor, and drives them from one loop. Field initialisers
 * open the display before the constructor body, which needs its size and renderer. Run boots the
 * game, shows a first picture and then repeats: pump events, sleep until a step is due, run the
 * due steps, draw once. It ends when the window closes or a signal arrives, and Dispose then takes
 * the parts down.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using TenBanners.Engine;
using TenBanners.Engine.Content;
using TenBanners.Engine.Rendering;
using TenBanners.Engine.Storage;
using TenBanners.Game.Foundation;

namespace TenBanners.Desktop;

/// <summary>The game in its window: events in, fixed steps, a picture out.</summary>
sealed class WindowedGame : IDisposable
{
    /// <summary>Pictures are baked anew once the window has kept its size for this many steps.</summary>
    const int ResizeSettleSteps = 15;

    const int IconSize = 128;

    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / Time.StepsPerSecond;

    /// <summary>After a longer stall the game drops time, rather than race to catch up.</summary>
    static readonly TimeSpan LongestCatchUp = 4 * StepLength;

    readonly Display _display = Display.OpenWindow();
    readonly SkiaRasteriser _rasteriser = new();
    readonly Stage _stage;
    readonly Compositor _compositor;
    readonly EventPump _events;
    long _resizedAt;
    /// <summary>
    /// Written by the signal handler on another thread and read by the loop, hence volatile.
    /// </summary>
    volatile bool _signalled;

    public WindowedGame(string playerFolder)
    {
        var folder = new DiskPlayerFolder(playerFolder);
        var shell = new DesktopShell(folder);
        _stage = new Stage(new Host
        {
            Shell = shell,
            PlayerFolder = folder,
            PreferenceFile = new DiskPreferenceFile(playerFolder, message => shell.WriteLog(LogLevel.Error, message)),
            Clock = TimeProvider.System,
            Seed = (int)Stopwatch.GetTimestamp(),
            ScreenSize = _display.Letterbox.Size,
            RunInBackground = Task.Run,
        });
        _stage.Compositor = _compositor = new Compositor(_stage, _rasteriser, _display.Renderer);
        _events = new EventPump(_display, _stage.Input);
    }

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);

        Boot.Start();
        _compositor.Prepare();
        SetIcon();
        // The window was created hidden, and is shown only once loading is done and a picture can
        // follow at once.
        _display.Show();
        Draw();

        // Being local to Run, the speaker is disposed of before Dispose reaches the stage whose
        // mixer it reads.
        using var speaker = AudioDevice.TryOpen(_stage.Mixer);
        var clock = Stopwatch.StartNew();
        var nextStep = TimeSpan.Zero;
        while (_events.Pump() && !_signalled)
        {
            // Where presenting doesn't wait for the monitor, this is what keeps the loop from spinning.
            if (nextStep - clock.Elapsed is { Ticks: > 0 } early)
            {
                Display.Sleep(early);
                // Going back to the top polls events again, so input that came during the sleep
                // reaches the next step.
                continue;
            }

            var now = clock.Elapsed;
            // The loop below includes both ends, so after a long stall it runs five steps, due at
            // now - 4 steps up to now, and the time before that is lost.
            if (now - nextStep > LongestCatchUp) nextStep = now - LongestCatchUp;
            for (; nextStep <= now; nextStep += StepLength) _stage.Step();

            _display.WantsText = _stage.Controls.Typing is not null;
            Draw();
        }
    }

    public void Dispose()
    {
        // The display goes last, since the compositor was built on its renderer.
        _compositor.Dispose();
        _stage.Dispose();
        _display.Dispose();
    }

    void Draw()
    {
        var letterbox = _display.Letterbox;
        // The new size applies at once, but each further change restarts the wait: a last change
        // at frame 100 lets FitScreen run from frame 115 on.
        if (letterbox.Size != _stage.ScreenSize) (_stage.ScreenSize, _resizedAt) = (letterbox.Size, Time.Frame);
        if (Time.Frame - _resizedAt >= ResizeSettleSteps) _compositor.FitScreen();

        _display.Renderer.Viewport = letterbox;
        _compositor.Render();
        _display.Renderer.Present();
    }

    void SetIcon()
    {
        using var icon = new Bitmap(IconSize, IconSize);
        _rasteriser.PaintSvg(ContentFolder.Shipped.ReadText("art/ui/app-icon.svg"), icon);
        _display.SetIcon(icon);
    }

    /// <summary>
    /// Cancel stops the runtime from ending the process itself, so that Run can return and the
    /// using blocks can clean up.
    /// </summary>
    void Quit(PosixSignalContext signal) => _signalled = signal.Cancel = true;
}
