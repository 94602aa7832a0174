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
}
