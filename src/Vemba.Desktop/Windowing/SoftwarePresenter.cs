using SDL;
using SkiaSharp;
using Vemba.Engine.Graphics;
using static SDL.SDL3;

namespace Vemba.Desktop.Windowing;

/// <summary>Draws on the CPU, on several cores, and sends the window only the rectangle that has changed.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private const SDL_PixelFormat KeptFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly SDL_Window* _window;
    private readonly BandedPainter _painter = new();
    private SKSurface? _kept;
    private SKSizeI _size;

    public SoftwarePresenter(SDL_Window* window)
    {
        _window = window;

        // Left alone, SDL would show the pixels through OpenGL after all. Only these two systems can do without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "the CPU";

    public void Present(SKSizeI size, Func<SKCanvas, SKRectI> draw)
    {
        if (_kept is null || _size != size)
        {
            _kept?.Dispose();
            _kept = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
            _size = size;
        }

        var area = draw(_painter.Begin(_kept));
        _painter.End(area);
        var screen = SDL_GetWindowSurface(_window);
        if (screen is null)
            return;

        var shared = SKRectI.Create(Math.Min(size.Width, screen->w), Math.Min(size.Height, screen->h));
        area.Intersect(shared);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // Whole rows: between equal pitches SDL copies height times pitch, which from further right would run past the last row.
        using var pixels = _kept.PeekPixels();
        var source = pixels.GetPixels() + area.Top * pixels.RowBytes;
        var target = screen->pixels + area.Top * screen->pitch;
        SDL_ConvertPixels(shared.Width, area.Height, KeptFormat, source, pixels.RowBytes, screen->format, target, screen->pitch);
        var changed = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_UpdateWindowSurfaceRects(_window, &changed, 1);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _kept?.Dispose();
    }
}
