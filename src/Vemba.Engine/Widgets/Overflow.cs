namespace Vemba.Engine.Widgets;

/// <summary>What a label does with text that does not fit its box.</summary>
public enum Overflow
{
    Spill,
    Ellipsis,
    Shrink,
}
