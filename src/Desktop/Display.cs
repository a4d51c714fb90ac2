using SDL;
using TenBanners.Engine.Rendering;
using TenBanners.Engine.Ui;
using static SDL.SDL3;

namespace TenBanners.Desktop;

/// <summary>A window with its renderer, on the desktop or off every screen.</summary>
public sealed unsafe class Display : IDisposable
{
    const string Title = "Ten Banners";
    const string OffScreenDriver = "offscreen";

    /// <summary>The share of the desktop that the window takes at most when it opens.</summary>
    const float OpeningShare = 0.8f;

    const int NarrowestWidth = 480;

    readonly SDL_Window* _window;

    Display(Vector2 size, SDL_WindowFlags flags)
    {
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = _window is null ? null : SDL_CreateRenderer(_window, (Utf8String)null);
        if (renderer is null) throw new CannotRunException($"no window could be opened ({SDL_GetError()}).");

        Renderer = new SdlRenderer(renderer);
    }

    public SdlRenderer Renderer { get; }

    /// <summary>The largest part of the window that has the layouts' shape, in device pixels.</summary>
    internal Box Letterbox
    {
        get
        {
            var window = PixelSize;
            var ratio = window / Canvas.LayoutSize;
            var size = Vector2.Max(Vector2.One, Vector2.Round(Canvas.LayoutSize * Math.Min(ratio.X, ratio.Y)));
            var corner = Vector2.Round((window - size) / 2);
            return new Box(corner, corner + size);
        }
    }

    internal Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Device pixels to one of the desktop's own units.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Whether keys go through the input method, which would otherwise swallow the fight's.</summary>
    internal bool WantsText
    {
        get;
        set
        {
            if (field != value) _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    public static Display OpenOffScreen(Vector2 size)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffScreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        var display = new Display(size, 0);
        display.Renderer.Viewport = new Box(Vector2.Zero, size);
        return display;
    }

    internal static Display OpenWindow()
    {
        SDL_SetAppMetadata(Title, (Utf8String)null, (Utf8String)null);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();

        // With no desktop to be found, SDL falls back on a driver that nobody can see.
        if (SDL_GetCurrentVideoDriver() is OffScreenDriver or "dummy") throw new CannotRunException("there is no display.");

        SDL_Rect desktop;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var room = new Vector2(desktop.w, desktop.h) * OpeningShare / Canvas.LayoutSize;
        var size = Vector2.Round(Canvas.LayoutSize * Math.Clamp(Math.Min(room.X, room.Y), 0.5f, 1));

        var display = new Display(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(display._window, NarrowestWidth, NarrowestWidth * 9 / 16);
        display.Renderer.WaitForMonitor();
        return display;
    }

    /// <summary>Tells a player who started the game without a terminal, and so would see no other message.</summary>
    internal static void ShowError(string message)
    {
        bool unattended = Console.IsErrorRedirected && !OperatingSystem.IsWindows();
        if (!unattended) SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, $"{Title} can't run: {message}", null);
    }

    internal static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void Show() => SDL_ShowWindow(_window);

    internal void SetIcon(Bitmap icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SdlRenderer.Format, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    static void StartVideo()
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new CannotRunException($"there is no display ({SDL_GetError()}).");
    }
}
