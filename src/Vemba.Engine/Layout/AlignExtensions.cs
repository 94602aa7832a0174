namespace Vemba.Engine.Layout;

/// <summary>The arithmetic behind <see cref="Align"/>.</summary>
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
