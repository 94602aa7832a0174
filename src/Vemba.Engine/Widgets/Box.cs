using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Widgets;

/// <summary>A rectangle of one colour: a backdrop, a rule, a bar.</summary>
public class Box(Color color, float cornerRadius = 0) : Node
{
    public Color Color { get; set => SetLook(ref field, value); } = color;

    internal override bool Paints => Color.A > 0;

    internal override void Paint(Painter painter) => painter.FillRect(default, LaidOut.Size, Color, cornerRadius);
}
