using SDL;
using SkiaSharp;
using Vemba.Desktop.Startup;
using Vemba.Engine.Graphics;
using static SDL.SDL3;

namespace Vemba.Desktop.Windowing;

// How SDL is started and the window made.
internal sealed unsafe partial class SdlWindow
{
    private const int IconSide = 128;

    // On a display too small for the first size, this share of it leaves room for the window's frame.
    private const float ShareOfSmallDisplay = 0.9f;

    // Mesa's renderers that run on the processor.
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast"];

    private static readonly Vector2 FirstSize = new(1280, 800);
    private static readonly Vector2 SmallestSize = new(800, 500);

    /// <summary>Makes the window, which shows itself with its first frame.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static SdlWindow Open(string title, bool software, ILogger log)
    {
        StartVideo(title);
        var window = software || HasOnlySoftwareGl(log) ? null : TryOpenWithGl(title, log);
        if (window is null)
        {
            var handle = Create(title, default);
            if (handle is null)
                throw new StartupException($"Vemba cannot open a window: {SDL_GetError()}");
            window = new(handle, new SoftwarePresenter(handle));
        }

        log.LogInformation("Drawing with {Presenter} on {Driver}", window._presenter.Name, SDL_GetCurrentVideoDriver());
        return window;
    }

    public void SetIcon(Sprite? icon)
    {
        if (icon is null)
            return;

        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.CopyTo(bitmap);
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <exception cref="StartupException">There is no display.</exception>
    public static void StartVideo(string title)
    {
        if (!StartsVideo(title))
            throw new StartupException("Vemba needs a graphical desktop, and found no display.");
        SDL_DisableScreenSaver();
    }

    /// <summary>Whether there is a display to show things on. Where there is, SDL's video stays started.</summary>
    public static bool StartsVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // A game in a window has no business turning the desktop's compositor off.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Wayland's library writes to the terminal wherever it looks for a display in vain, so it is tried only where one is named.
        // The variable SDL_VIDEO_DRIVER still wins over this.
        if (!NamesWaylandDisplay())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', VideoDrivers().Where(driver => driver != "wayland")));

        // Without a display SDL falls back to a driver that shows nothing.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }

    private static bool NamesWaylandDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_SOCKET"));

    /// <summary>In the order in which SDL tries them.</summary>
    private static IEnumerable<string> VideoDrivers() =>
        Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(index => SDL_GetVideoDriver(index)).OfType<string>();

    private static SdlWindow? TryOpenWithGl(string title, ILogger log)
    {
        GlPresenter.RequestFormat();
        var handle = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlPresenter.TryCreate(handle) is { } presenter)
        {
            var renderer = presenter.Renderer;
            if (!IsSoftwareRasteriser(renderer) || PrefersOpenGl)
                return new(handle, presenter);

            log.LogInformation("OpenGL is drawn on the processor here ({Renderer}), so the game draws there itself", renderer);
            presenter.Dispose();
        }
        else
        {
            log.LogWarning("OpenGL is not available: {Reason}", SDL_GetError());
        }

        if (handle is not null)
            SDL_DestroyWindow(handle);
        return null;
    }

    /// <summary>
    /// Where OpenGL can only be one of Mesa's rasterisers, the game draws on the processor itself: measured against them, that takes
    /// a third less memory, shows the first frame in half the time, and draws a frame in less time, whether it changes in part or,
    /// as the lobby's carousel turns, all over. <c>VEMBA_OPENGL=1</c> asks for OpenGL regardless.
    /// </summary>
    /// <remarks>
    /// Without a graphics device Linux can only rasterise on the processor. Finding that out is free, while asking OpenGL loads
    /// a rasteriser that stays in memory after it has been let go; so OpenGL is asked only where there is a device.
    /// </remarks>
    private static bool HasOnlySoftwareGl(ILogger log)
    {
        if (!OperatingSystem.IsLinux() || PrefersOpenGl || HasGraphicsDevice())
            return false;

        log.LogInformation("There is no graphics device, so the game draws on the processor itself");
        return true;
    }

    private static bool PrefersOpenGl => Environment.GetEnvironmentVariable("VEMBA_OPENGL") == "1";

    // Mesa's drivers and NVIDIA's, and the one that a Linux under Windows draws through.
    private static bool HasGraphicsDevice() =>
        (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri").Any()) || Path.Exists("/dev/nvidia0")
        || Path.Exists("/dev/dxg");

    private static bool IsSoftwareRasteriser(string renderer) =>
        SoftwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var scale = ScaleOn(SDL_GetPrimaryDisplay());
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var handle = SDL_CreateWindow(title, (int)(FirstSize.X * scale), (int)(FirstSize.Y * scale), flags);
        if (handle is not null)
            SDL_SetWindowMinimumSize(handle, (int)(SmallestSize.X * scale), (int)(SmallestSize.Y * scale));
        return handle;
    }

    /// <summary>Where windows are measured in pixels, the display's scale says how many make a comfortable size.</summary>
    private static float ScaleOn(SDL_DisplayID display)
    {
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return scale;

        var fit = Math.Min(room.w / FirstSize.X, room.h / FirstSize.Y);
        return fit < scale ? fit * ShareOfSmallDisplay : scale;
    }
}
