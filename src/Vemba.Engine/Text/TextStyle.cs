using Vemba.Engine.Graphics;

namespace Vemba.Engine.Text;

/// <summary>A text role: size in canvas units, colour and weight.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>A hard shadow just below the letters, for text that stands on a picture.</summary>
    public Color Shadow { get; init; }

    public TextStyle Colored(Color color) => this with { Color = color };
}
