namespace Vemba.Engine.Widgets;

/// <summary>How a picture takes a box of another shape. A sliced sprite always stretches.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}
