using Vemba.Engine.Graphics;

namespace Vemba.Engine.Widgets;

/// <summary>Shows a downloaded or captured picture.</summary>
public sealed class RawImage : Image
{
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            Sprite = value?.Sprite;
        }
    }
}
