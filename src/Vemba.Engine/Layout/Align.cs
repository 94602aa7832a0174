namespace Vemba.Engine.Layout;

/// <summary>Where something stands in the room it has. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room comes before the content.</summary>
    public static float Before(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
