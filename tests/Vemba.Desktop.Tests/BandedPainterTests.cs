using SkiaSharp;
using Vemba.Client.Frame.Localization;
using Vemba.Engine.Graphics;
using Vemba.Testing.Scenes;

namespace Vemba.Desktop.Tests;

[Collection(nameof(SOManager))]
public sealed class BandedPainterTests
{
    [Fact]
    public void A_frame_painted_in_bands_has_the_pixels_of_one_painted_at_once()
    {
        using var game = new GameDriver();
        var wheel = game.LogInToWheel(slot: 3);
        game.Drag(wheel.Wheel, new(120, 0));

        // Mid-spin, and as the prize panel comes: turned, scaled and faded pictures, text and shadows.
        foreach (var seconds in new[] { 0.7f, 5.8f })
        {
            game.Advance(seconds);
            var size = new SKSizeI((int)game.Stage.Size.X, (int)game.Stage.Size.Y);
            var once = Paint(game, size, surface => game.Stage.Draw(surface.Canvas));
            using var painter = new BandedPainter(bands: 5);
            var banded = Paint(game, size, surface =>
            {
                var area = game.Stage.Draw(painter.Begin(surface));
                painter.End(area);
                return area;
            });

            // Skia may round a filtered colour either way where a draw is cut by a band's edge.
            Assert.Equal(0, once.Zip(banded).Count(pair => Math.Abs(pair.First - pair.Second) > 1));
        }
    }

    [Fact]
    public void Every_scene_painted_in_bands_has_the_pixels_of_one_painted_at_once()
    {
        // Forced above one, whatever the cores: the back of the scene and the frame both in bands, meeting in text and edges.
        List<string> differing = [];
        foreach (var scene in Scene.All)
        {
            var once = FirstFrame(scene, bands: 1);
            var banded = FirstFrame(scene, bands: 4);
            var worst = once.Zip(banded, (a, b) => Math.Abs(a - b)).Max();
            if (worst > 1)
                differing.Add($"{scene.Name} by {worst}");
        }

        Assert.Empty(differing);
    }

    [Fact]
    public void Damage_that_reaches_beyond_the_pixels_is_painted_only_on_them()
    {
        using var surface = SKSurface.Create(new SKImageInfo(300, 200, SKColorType.Bgra8888));
        using var painter = new BandedPainter(bands: 4);
        painter.Begin(surface).Clear(SKColors.Red);
        painter.End(SKRectI.Create(-50, -80, 500, 400));

        using var pixels = surface.PeekPixels();
        Assert.All(new[] { (0, 0), (299, 0), (0, 199), (299, 199), (150, 100) }, point => Assert.Equal(SKColors.Red, pixels.GetPixelColor(point.Item1, point.Item2)));
    }

    /// <summary>The scene's first frame at the first window size, as the window would show it with that many bands.</summary>
    private static byte[] FirstFrame(Scene scene, int bands)
    {
        var usual = BandedPainter.DefaultBands;
        BandedPainter.DefaultBands = bands;
        try
        {
            byte[] frame = [];
            scene.Visit(SystemLanguage.Turkish, game =>
            {
                if (game.Stage.Size != Scene.WindowSizes[0])
                    return;
                using var painter = new BandedPainter();
                frame = Paint(game, new((int)game.Stage.Size.X, (int)game.Stage.Size.Y), surface =>
                {
                    var area = game.Stage.Draw(painter.Begin(surface));
                    painter.End(area);
                    return area;
                });
            });
            return frame;
        }
        finally
        {
            BandedPainter.DefaultBands = usual;
        }
    }

    private static byte[] Paint(GameDriver game, SKSizeI size, Func<SKSurface, SKRectI> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        game.Stage.DamageAll();
        Assert.Equal(SKRectI.Create(size), paint(surface));
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
