namespace Vemba.Client.CardGame.Protocol;

/// <summary>The ends of the scale of bids, which are otherwise numbers of tricks.</summary>
public static class Bids
{
    public const int Pass = 0;
    public const int Lowest = 6;

    /// <summary>"ÇİZ", the highest bid.</summary>
    public const int All = 12;
}
