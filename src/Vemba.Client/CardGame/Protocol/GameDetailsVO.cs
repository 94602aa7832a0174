namespace Vemba.Client.CardGame.Protocol;

/// <summary>The running hand, for a viewer who joins it. While there is no trump, only the own cards and the bidder are known.</summary>
public sealed record GameDetailsVO(int Koz, int[] OwnCards)
{
    /// <summary>The unfinished trick, the latest card first.</summary>
    public int[] CenterCards { get; init; } = [];

    public int NextPlayerSlot { get; init; }
    public bool BreakKoz { get; init; }
    public int HighestGuessSlot { get; init; }
    public int HighestGuessValue { get; init; }

    /// <summary>The tricks of the viewer's side.</summary>
    public int HandTaken { get; init; }

    public int OpponentHandTaken { get; init; }
    public int[] OpenedCards { get; init; } = [];
    public int ChooserSlot { get; init; }

    public override string ToString() => $"{{ Koz: {Koz}, OwnCards: {string.Join(',', OwnCards)} }}";
}
