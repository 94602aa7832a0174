namespace Vemba.Engine.Layout;

/// <summary>Where something stands in the room it has. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
