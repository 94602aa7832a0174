namespace Vemba.LocalServer.Rules;

/// <summary>The stages of a hand, in order.</summary>
public enum HandPhase
{
    Bidding,
    NamingTrump,
    Playing,
    Over,
}

/// <summary>One deal, from the first bid to the last trick. A move that the rules forbid changes nothing.</summary>
internal sealed class Hand
{
    public const int Tricks = Card.InDeck / Seat.Count;

    private readonly Dictionary<Seat, List<Card>> _held;
    private readonly List<Bid> _bids = [];
    private readonly List<Play> _plays = [];
    private readonly List<Seat> _trickWinners = [];
    private readonly bool _trumpMustBeBroken;

    /// <param name="deck">All the cards: the first thirteen go to seat 1, the next to seat 2, and so on.</param>
    /// <param name="trumpMustBeBroken">Trump may not be led until one has been played.</param>
    public Hand(IEnumerable<Card> deck, Seat firstBidder, bool trumpMustBeBroken)
    {
        _held = Seat.All.Zip(deck.Chunk(Tricks)).ToDictionary(share => share.First, share => share.Second.ToList());
        _trumpMustBeBroken = trumpMustBeBroken;
        Turn = firstBidder;
    }

    public HandPhase Phase { get; private set; }

    /// <summary>The seat that bids, names the trump or gives a card next.</summary>
    public Seat Turn { get; private set; }

    /// <summary>The seat whose player makes the next move: the holder also plays the open hand.</summary>
    public Seat Mover => Contract is { } contract && Turn == contract.OpenSeat ? contract.Holder : Turn;

    public Contract? Contract { get; private set; }

    public IReadOnlyList<Bid> Bids => _bids;

    public int HighestBid => _bids.Count == 0 ? Bid.Pass : _bids.Max(bid => bid.Tricks);

    /// <summary>Every card played in this hand, in order.</summary>
    public IReadOnlyList<Play> Plays => _plays;

    public IReadOnlyList<Play> CurrentTrick => _plays[(_trickWinners.Count * Seat.Count)..];

    public bool MayLeadTrump => !_trumpMustBeBroken || _plays.Exists(play => play.Card.Suit == Contract?.Trump);

    /// <summary>The cards that the seat in turn may give; none outside the play.</summary>
    public IReadOnlyList<Card> LegalCards =>
        this is { Phase: HandPhase.Playing, Contract.Trump: var trump }
            ? Trick.LegalCards(_held[Turn], CurrentTrick, trump, MayLeadTrump)
            : [];

    public IReadOnlyList<Card> CardsOf(Seat seat) => _held[seat];

    public int TricksOf(Side side) => _trickWinners.Count(winner => winner.Side == side);

    /// <summary>A bid that does not raise is a pass: someone who joined late may not have seen the bids before theirs.</summary>
    public bool TryBid(int tricks)
    {
        if (Phase != HandPhase.Bidding || !Bid.IsOnScale(tricks))
            return false;

        _bids.Add(new Bid(Turn, tricks > HighestBid ? tricks : Bid.Pass));
        Turn = Turn.Next;
        if (_bids.Count == Seat.Count)
        {
            // When all have passed, the first of those equal bids is the first bidder's.
            Turn = _bids.MaxBy(bid => bid.Tricks).Seat;
            Phase = HandPhase.NamingTrump;
        }

        return true;
    }

    public bool TryNameTrump(Suit trump)
    {
        if (Phase != HandPhase.NamingTrump || !Enum.IsDefined(trump))
            return false;

        Contract = new Contract(Turn, Math.Max(HighestBid, Bid.Lowest), trump);
        Phase = HandPhase.Playing;
        return true;
    }

    public bool TryPlay(Card card)
    {
        if (Contract is null || !LegalCards.Contains(card))
            return false;

        _held[Turn].Remove(card);
        _plays.Add(new Play(Turn, card));
        if (CurrentTrick.Count < Seat.Count)
        {
            Turn = Turn.Next;
            return true;
        }

        Turn = Trick.Best(CurrentTrick, Contract.Trump).Seat;
        _trickWinners.Add(Turn);
        if (_trickWinners.Count == Tricks)
            Phase = HandPhase.Over;
        return true;
    }
}
