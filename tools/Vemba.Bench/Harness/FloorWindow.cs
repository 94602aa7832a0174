using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using Vemba.Desktop;
using Vemba.Desktop.Startup;
using Vemba.Desktop.Windowing;

namespace Vemba.Bench.Harness;

/// <summary>
/// What the game is held against: a bare window of its size, with a background and 52 cached, rotating cards. It is the game's
/// own window, so it draws as the game does on this machine: with OpenGL, or on the processor in bands.
/// </summary>
internal sealed class FloorWindow : IDisposable
{
    private const int Suits = 4;
    private const int Ranks = 13;
    private const int TimedFrames = 180;

    private static readonly SKRect Card = SKRect.Create(8, 8, 100, 140);

    private readonly SdlWindow _window = SdlWindow.Open(Application.Title, software: false, NullLogger.Instance);
    private readonly SKImage _background;
    private readonly SKImage[] _cards = [.. Enumerable.Range(0, Suits * Ranks).Select(MakeCard)];

    /// <exception cref="StartupException">There is no display.</exception>
    private FloorWindow()
    {
        var size = _window.PixelSize;
        _background = Rasterise((int)size.X, (int)size.Y, canvas => canvas.Clear(SKColors.DarkGreen));
    }

    /// <inheritdoc cref="FloorWindow()"/>
    public static string Describe()
    {
        using var floor = new FloorWindow();
        var size = floor._window.PixelSize;
        return $"{size.X}x{size.Y} drawn by {floor._window.Presenter}, as the game is here; {Environment.ProcessorCount} cores";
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
        _window.Dispose();
        _background.Dispose();
        foreach (var card in _cards)
            card.Dispose();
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

    /// <summary>A whole frame, as the game's loop puts one on the screen: its events, then all of the window repainted.</summary>
    private void Present(int cards, int frame = 0)
    {
        _window.PumpEvents();
        var size = _window.PixelSize;
        _window.Present(size, canvas =>
        {
            canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < cards; i++)
            {
                canvas.Translate((i % Ranks + 0.5f) * size.X / Ranks, (i / Ranks + 0.5f) * size.Y / Suits);
                canvas.RotateDegrees(2 * (frame + i));
                canvas.DrawImage(_cards[i], -Card.MidX, -Card.MidY, new SKSamplingOptions(SKFilterMode.Linear));
                canvas.ResetMatrix();
            }

            return SKRectI.Create((int)size.X, (int)size.Y);
        });
    }
}

/// <summary>The floor's frame times in milliseconds, and its resident memory after them.</summary>
internal sealed record FloorReading(List<double> Frames, long ResidentBytes);
