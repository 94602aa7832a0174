namespace Vemba.LocalServer.Rules;

/// <summary>The number of tricks a seat undertook to take, or its pass.</summary>
internal readonly record struct Bid(Seat Seat, int Tricks)
{
    public const int Pass = 0;
    public const int Lowest = 6;

    /// <summary>"ÇİZ", the highest bid. Making it ends the game and breaks the pot.</summary>
    public const int Slam = 12;

    public static bool IsOnScale(int tricks) => tricks is Pass or (>= Lowest and <= Slam);
}

/// <summary>The winning bid with the trump its holder named.</summary>
internal sealed record Contract(Seat Holder, int Tricks, Suit Trump)
{
    /// <summary>The holder's partner, whose cards lie face up and are played by the holder.</summary>
    public Seat OpenSeat => Holder.Partner;
}
