using SDL;
using SkiaSharp;
using Vemba.Desktop;
using Vemba.Desktop.Startup;
using Vemba.Desktop.Windowing;
using static SDL.SDL3;

namespace Vemba.Bench.Harness;

/// <summary>What the game is held against: a bare OpenGL window of its size, with a background and 52 cached, rotating cards.</summary>
internal sealed unsafe class FloorWindow : IDisposable
{
    private const int Width = 1280;
    private const int Height = 800;
    private const int Suits = 4;
    private const int Ranks = 13;
    private const int TimedFrames = 180;

    private static readonly SKRect Card = SKRect.Create(8, 8, 100, 140);

    private readonly SDL_Window* _window;
    private readonly GRContext _skia;
    private readonly SKSurface _screen;
    private readonly SKImage _background = Rasterise(Width, Height, canvas => canvas.Clear(SKColors.DarkGreen));
    private readonly SKImage[] _cards = [.. Enumerable.Range(0, Suits * Ranks).Select(MakeCard)];

    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    private FloorWindow()
    {
        SdlWindow.StartVideo(Application.Title);
        GlPresenter.RequestFormat();
        _window = SDL_CreateWindow(Application.Title, Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is null || SDL_GL_CreateContext(_window) is null)
            throw new StartupException(SDL_GetError() ?? "");

        SDL_GL_SetSwapInterval(0);
        _skia = GRContext.CreateGl(GRGlInterface.Create(GlPresenter.FindFunction));
        var target = new GRBackendRenderTarget(Width, Height, 0, 0, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        _screen = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <inheritdoc cref="FloorWindow()"/>
    public static string Describe()
    {
        using var floor = new FloorWindow();
        return $"{Width}x{Height} on {GlPresenter.CurrentRenderer()}, {Environment.ProcessorCount} cores";
    }

    /// <summary>Animates for three seconds.</summary>
    public static FloorReading Run()
    {
        using var floor = new FloorWindow();
        return new(Time(floor.Draw), Environment.WorkingSet);
    }

    /// <summary>Frames that only put the background on the screen: what any drawn frame costs, whatever it changes.</summary>
    public static List<double> RunBare()
    {
        using var floor = new FloorWindow();
        return Time(_ => floor.Present(cards: 0));
    }

    public void Dispose()
    {
        _screen.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_Quit();
    }

    private static SKImage MakeCard(int number) => Rasterise((int)(Card.Right + Card.Left), (int)(Card.Bottom + Card.Top), canvas =>
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, 2, 2, 2, SKColors.Black);
        using var paper = new SKPaint { IsAntialias = true, Color = SKColors.Ivory, ImageFilter = shadow };
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.DarkRed };
        canvas.DrawRoundRect(Card, 8, 8, paper);
        canvas.DrawCircle(Card.MidX, Card.MidY, 4 + number / 2f, ink);
    });

    private static SKImage Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static List<double> Time(Action<int> draw)
    {
        draw(0);
        var pacer = new Pacer();
        List<double> frames = [];
        while (frames.Count < TimedFrames)
        {
            pacer.Wait();
            var start = Stopwatch.GetTimestamp();
            draw(frames.Count);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return frames;
    }

    private void Draw(int frame) => Present(_cards.Length, frame);

    private void Present(int cards, int frame = 0)
    {
        SDL_PumpEvents();
        var canvas = _screen.Canvas;
        canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < cards; i++)
        {
            canvas.Translate((i % Ranks + 0.5f) * Width / Ranks, (i / Ranks + 0.5f) * Height / Suits);
            canvas.RotateDegrees(2 * (frame + i));
            canvas.DrawImage(_cards[i], -Card.MidX, -Card.MidY, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.ResetMatrix();
        }

        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }
}

/// <summary>The floor's frame times in milliseconds, and its resident memory after them.</summary>
internal sealed record FloorReading(List<double> Frames, long ResidentBytes);
