namespace Vemba.Fuzz;

/// <summary>How much some trials have covered.</summary>
public sealed class Tally
{
    public long Steps { get; internal set; }
    public long Frames { get; internal set; }
    public long Drawings { get; internal set; }
    public long Outages { get; internal set; }

    /// <summary>The view types that were on screen.</summary>
    public HashSet<Type> Views { get; } = [];

    /// <summary>The responses and events that were sent garbled.</summary>
    public SortedSet<string> Garbled { get; } = new(StringComparer.Ordinal);
}
