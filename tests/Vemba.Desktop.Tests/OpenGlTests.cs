using SkiaSharp;
using Vemba.Engine;
using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;

namespace Vemba.Desktop.Tests;

/// <summary>The game drawn with OpenGL, whose objects belong to the one thread that has the context.</summary>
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

    private static Texture Plain(SKColor color)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(color);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode();
        return Texture.Decode(png.AsSpan())!;
    }
}
