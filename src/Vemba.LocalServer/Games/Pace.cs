using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Games;

/// <summary>How long things take at a table. Most follow the client's animations and dialogs, which must never be outrun.</summary>
internal static class Pace
{
    /// <summary>From the last player's readiness to the deal.</summary>
    public static readonly TimeSpan Start = TimeSpan.FromSeconds(1.5);

    /// <summary>A client gets ready by itself within the ten seconds of the result and the ten of the announcement.</summary>
    public static readonly TimeSpan ReadyLimit = TimeSpan.FromSeconds(25);

    public static readonly TimeSpan Deal = TimeSpan.FromSeconds(4.4);
    public static readonly TimeSpan Contract = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan Card = TimeSpan.FromSeconds(0.5);

    /// <summary>The last card's flight and the sweep.</summary>
    public static readonly TimeSpan Trick = TimeSpan.FromSeconds(1.8);

    /// <summary>The count of tricks stays up this long after the last sweep.</summary>
    public static readonly TimeSpan HandEnd = TimeSpan.FromSeconds(1.2);

    /// <summary>A client needs a moment to build the table before it can follow what happens there.</summary>
    public static readonly TimeSpan Arrival = TimeSpan.FromSeconds(0.5);

    /// <summary>Long enough for the pot to break before the next start is announced.</summary>
    public static readonly TimeSpan Result = TimeSpan.FromSeconds(3);

    /// <summary>Bots are ready at once, so a table of bots waits for its spectators' result to close.</summary>
    public static readonly TimeSpan ResultForSpectators = TimeSpan.FromSeconds(13);

    public static readonly TimeSpan Break = TimeSpan.FromSeconds(60);

    /// <summary>A client moves by itself when its time is up; the server steps in only if even that has not come.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan CardThought = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan BidThought = TimeSpan.FromSeconds(1);

    /// <summary>A bot takes between one and two thoughts.</summary>
    public static TimeSpan OfBot(HandPhase phase, Random random) =>
        (phase == HandPhase.Playing ? CardThought : BidThought) * (1 + random.NextDouble());

    /// <summary>How long a person may stay silent. A table without a turn time waits for them as long as they like.</summary>
    public static TimeSpan? OfPerson(int turnSeconds) => turnSeconds > 0 ? Grace + TimeSpan.FromSeconds(turnSeconds) : null;
}
