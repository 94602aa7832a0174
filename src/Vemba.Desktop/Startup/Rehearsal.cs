using Vemba.Desktop.Windowing;
using Vemba.Engine;
using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;

namespace Vemba.Desktop.Startup;

/// <summary>Draws unseen while the game is still starting, so that its first frame finds the driver awake and the shaders built.</summary>
internal static class Rehearsal
{
    private const float Side = 64;

    public static void Run(SdlWindow window, Faults faults)
    {
        using var stage = new Stage(TimeProvider.System, faults, new Random()) { Size = window.PixelSize };
        var plate = new Surface(Color.White).ToSprite();
        var picture = stage.Capture().Corner((int)Side, (int)Side);
        stage.Root.Holding(
            new Image(picture),
            new Image(picture) { Alpha = 0.5f },
            new Image(picture) { Tint = Color.Black.WithAlpha(0.5f) },
            new Image(plate).Sized(Side));
        stage.Update();
        faults.Guard(() => window.DrawUnseen(stage.Size, stage.Draw));
    }
}
