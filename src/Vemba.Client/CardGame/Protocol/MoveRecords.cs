namespace Vemba.Client.CardGame.Protocol;

/// <summary>A seat has played a card.</summary>
public sealed record CardPlayedVO(int Slot, int Card, int NextPlayer)
{
    public override string ToString() => $"{{ Slot: {Slot}, Card: {Card}, NextPlayer: {NextPlayer} }}";
}

/// <summary>A seat has bid or passed. No next seat means that the bidding is over.</summary>
public sealed record GuessTakeCountVO(int Count, int ChoosedSlot, int NextSlot, int HighestCount)
{
    public override string ToString() =>
        $"{{ Count: {Count}, ChoosedSlot: {ChoosedSlot}, NextSlot: {NextSlot}, HighestCount: {HighestCount} }}";
}

/// <summary>The contract: its trump, its number of tricks and its holder.</summary>
public sealed record SetKozVO(int Koz, int Count, int Slot)
{
    public override string ToString() => $"{{ Koz: {Koz}, Count: {Count}, Slot: {Slot} }}";
}
