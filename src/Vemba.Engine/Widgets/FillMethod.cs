namespace Vemba.Engine.Widgets;

/// <summary>The way in which a partly shown picture grows.</summary>
public enum FillMethod
{
    LeftToRight,
    Clockwise,
}
