using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rules;
using Vemba.LocalServer.Tables;

namespace Vemba.LocalServer.Games;

/// <summary>Tells a table what happens in a hand. This is the one place that decides who sees which cards.</summary>
internal sealed class Announcer(Table table)
{
    private IEnumerable<User> Everyone => table.Room.Users;

    /// <summary>The house opens its bots' cards. A person who sits down there has agreed to no such thing.</summary>
    private bool SpectatorsSeeCards => table.Settings.OpenToSpectators && !(table.IsHouse && table.Seats.Owner is not null);

    public void Deal(Hand hand)
    {
        foreach (var user in Everyone)
            user.Send(GameMessages.Deal(hand, CardsShownTo(user, hand)));
    }

    public void LastBid(Hand hand)
    {
        Everyone.Send(GameMessages.BidMade(hand, hand.Bids[^1]));
        if (hand.Phase == HandPhase.NamingTrump)
            Turn(hand, Everyone);
    }

    public void Contract(Hand hand, Contract contract)
    {
        Everyone.Send(GameMessages.ContractFixed(contract));
        Everyone.Send(GameMessages.OpenHand(hand, contract.OpenSeat));
        Turn(hand, Everyone);
    }

    public void LastCard(Hand hand)
    {
        Everyone.Send(GameMessages.CardPlayed(hand.Plays[^1], hand.Turn));
        if (hand.CurrentTrick.Count == 0)
            Everyone.Send(GameMessages.TrickWon(hand.Turn));
    }

    /// <summary>Says whose turn it is, in the way that makes that player's client prompt them.</summary>
    public void Turn(Hand hand, IEnumerable<User> users)
    {
        foreach (var user in hand.Phase == HandPhase.Over ? [] : users)
        {
            user.Send(hand.Phase switch
            {
                // Once there is a bid, its repetition names the bidder together with the highest bid, which "$SCP" leaves out.
                HandPhase.Bidding => hand.Bids is [.., var last] ? GameMessages.BidMade(hand, last) : GameMessages.FirstBidder(hand),
                HandPhase.NamingTrump when table.Seats[hand.Turn] == user => GameMessages.ChooseTrump,

                // Also while the trump is named, or the last bidder's timer would run on and play a card when it ends.
                _ => GameMessages.Turn(hand.Turn),
            });
        }
    }

    /// <summary>Says that it is nobody's turn, which stops the clients' timers.</summary>
    public void NoTurn() => Everyone.Send(GameMessages.Turn(null));

    public void State(Hand hand, User user)
    {
        if (hand.Phase != HandPhase.Over)
            user.Send(GameMessages.State(hand, Viewpoint(user), CardsShownTo(user, hand)));
    }

    /// <summary>Supplies what the state of a hand leaves out before the contract: the bids, and the call for the trump.</summary>
    public void BiddingSoFar(Hand hand, IReadOnlyCollection<User> users)
    {
        if (hand.Contract is not null)
            return;

        foreach (var bid in hand.Bids)
            users.Send(GameMessages.BidMade(hand, bid));
        if (hand.Phase == HandPhase.NamingTrump)
            Turn(hand, users);
    }

    private Seat Viewpoint(User user) => table.Seats.SeatOf(user) ?? table.Seats.OwnerSeat;

    private int[] CardsShownTo(User user, Hand hand)
    {
        var cards = hand.CardsOf(Viewpoint(user));
        return table.Seats.SeatOf(user) is not null || SpectatorsSeeCards ? cards.Numbers() : new int[cards.Count];
    }
}
