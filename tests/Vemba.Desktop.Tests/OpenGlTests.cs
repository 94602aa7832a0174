using SkiaSharp;
using Vemba.Engine;
using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;

namespace Vemba.Desktop.Tests;

/// <summary>The game drawn with OpenGL, whose objects belong to the one thread that has the context, and on the processor.</summary>
[Collection(nameof(SOManager))]
public sealed class OpenGlTests
{
    [Fact]
    public void Pictures_that_leave_the_screen_are_let_go_while_the_window_draws()
    {
        using var gl = new OffscreenGl();
        using var game = new GameDriver();
        game.LogInToWheel(slot: 3);
        game.RunFrame = stage =>
        {
            stage.Update();
            gl.Draw(stage);
        };

        // Dragging the window's edge: each frame has a new size, so the backgrounds of the oldest sizes are let go as others are drawn.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Stage.Size = new(1000 + frame * 6, 640 + frame % 30 * 5);
            game.Step();
        }
    }

    [Fact]
    public void Pictures_that_move_to_the_graphics_card_keep_their_pixels_while_a_tinted_copy_is_made_of_them()
    {
        using var gl = new OffscreenGl();
        var picture = Plain(SKColors.Orange).Sprite;
        for (var start = 0; start < 50; start++)
        {
            // Before the first frame the game does not know of the graphics card, so it starts on the colours that the processor needs.
            using var stage = new Stage(TimeProvider.System, new Faults(error => Assert.Fail(error.ToString())), new Random(1));
            stage.Size = new(800, 600);
            stage.Root.Add(new Image(picture) { Tint = Color.FromRgb(0x80C0FF), Size = new(700 + start, 500) });
            stage.Update();
            stage.PrepareToDraw();
            gl.Draw(stage);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_capture_has_the_pixels_of_the_screen(bool openGl)
    {
        using var gl = openGl ? new OffscreenGl() : null;
        using var game = new GameDriver();
        using var cpu = new CpuScreen();
        game.RunFrame = stage =>
        {
            stage.Update();
            if (gl is null)
                cpu.Draw(stage);
            else
                gl.Draw(stage);
        };

        // The wheel stands on the lobby's background, both of them pictures large enough to be kept on the graphics card.
        var wheel = game.LogInToWheel(slot: 3);
        game.Drag(wheel.Wheel, new(120, 0));
        game.Advance(0.7f);
        using var shown = (gl?.Kept ?? cpu.Kept)!.Snapshot();
        using var screen = SKBitmap.FromImage(shown);
        using var capture = SKBitmap.Decode(game.Stage.Capture().EncodePng());

        Assert.Equal(screen.Info.Size, capture.Info.Size);
        var differ = screen.Pixels.Zip(capture.Pixels).Count(pair => Distance(pair.First, pair.Second) > 8);
        Assert.True(differ < screen.Pixels.Length / 1000, $"{differ} of {screen.Pixels.Length} pixels differ");
    }

    private static Texture Plain(SKColor color)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(color);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode();
        return Texture.Decode(png.AsSpan())!;
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>What the window keeps where the processor draws, painted in bands as there.</summary>
    private sealed class CpuScreen : IDisposable
    {
        private readonly BandedPainter _painter = new();

        public SKSurface? Kept { get; private set; }

        public void Draw(Stage stage)
        {
            var size = new SKSizeI((int)stage.Size.X, (int)stage.Size.Y);
            if (Kept?.Canvas.DeviceClipBounds.Size != size)
            {
                Kept?.Dispose();
                Kept = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
                stage.DamageAll();
            }

            _painter.End(stage.Draw(_painter.Begin(Kept)));
        }

        public void Dispose()
        {
            _painter.Dispose();
            Kept?.Dispose();
        }
    }
}
