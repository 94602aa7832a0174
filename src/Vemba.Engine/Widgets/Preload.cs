using Vemba.Engine.Graphics;

namespace Vemba.Engine.Widgets;

/// <summary>Shows nothing, but has a slow picture of the next screen rasterised in the background. Give it that picture's size.</summary>
public sealed class Preload(Sprite? sprite) : Image(sprite)
{
    internal override void Paint(Painter painter)
    {
    }
}
