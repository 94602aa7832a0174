using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Bots;

/// <summary>All that the player in turn can know: their own cards, the open hand and what has been played.</summary>
internal sealed class PlayerView
{
    private readonly Dictionary<Seat, Card[]> _visible;
    private readonly Card[] _unseen;
    private readonly HashSet<(Seat, Suit)> _shownVoids = [];

    public PlayerView(Hand hand, Contract contract)
    {
        Contract = contract;
        Turn = hand.Turn;
        LegalCards = hand.LegalCards;
        CurrentTrick = hand.CurrentTrick;
        _visible = new() { [hand.Mover] = [.. hand.CardsOf(hand.Mover)], [contract.OpenSeat] = [.. hand.CardsOf(contract.OpenSeat)] };
        _unseen = [.. Card.Deck.Except(hand.Plays.Select(play => play.Card)).Except(_visible.Values.SelectMany(cards => cards))];

        foreach (var trick in hand.Plays.Chunk(Seat.Count))
        {
            var led = trick[0].Card.Suit;
            foreach (var (seat, card) in trick.Where(play => play.Card.Suit != led))
            {
                _shownVoids.Add((seat, led));

                // Trumping is compulsory, so a discard shows that the trumps are gone too.
                if (card.Suit != contract.Trump)
                    _shownVoids.Add((seat, contract.Trump));
            }
        }
    }

    public Contract Contract { get; }

    public Seat Turn { get; }

    public IReadOnlyList<Card> LegalCards { get; }

    public IReadOnlyList<Play> CurrentTrick { get; }

    /// <summary>The opponents who have yet to play to the current trick.</summary>
    public IEnumerable<Seat> OpponentsToCome =>
        Seat.All.Where(seat => seat.Side != Turn.Side && CurrentTrick.All(play => play.Seat != seat));

    /// <summary>The cards of a suit that a seat holds if its hand is visible, and otherwise those it could hold.</summary>
    public IEnumerable<Card> MayHold(Seat seat, Suit suit) =>
        _shownVoids.Contains((seat, suit)) ? [] : _visible.GetValueOrDefault(seat, _unseen).Where(card => card.Suit == suit);
}
