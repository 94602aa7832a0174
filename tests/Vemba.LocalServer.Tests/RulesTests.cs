/*
 * Tests the card rules without a server: which cards may be played, how one round of bids becomes
 * a contract, and how hands add up to a game result. Cards are written as rank and suit, and seats
 * 1 and 3 form the Odd side, 2 and 4 the Even side.
 */
using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// The columns are the cards already on the table in playing order, the hand, whether trump may
    /// be led, and the legal cards in the order they are held. The third column matters only when
    /// the trick is empty.
    /// </summary>
    [Theory]
    [InlineData("", "2S 3H", true, "2S 3H")]
    [InlineData("", "2S 3H", false, "3H")] // trump is not broken
    [InlineData("", "2S 3S", false, "2S 3S")] // nothing but trumps
    [InlineData("9H", "2H TH AH AS", true, "TH AH")] // follow, and beat
    [InlineData("9H AH", "2H KH AS", true, "2H KH")] // nothing beats the ace
    [InlineData("9H 2S", "2H KH AS", true, "2H KH")] // trumped: any card of the suit
    [InlineData("9H", "2S KS AC", true, "2S KS")] // void: trump
    [InlineData("9H TS", "2S KS AS AC", true, "KS AS")] // over-trump
    [InlineData("9H AS", "2S KS AC", true, "2S KS")] // under-trump if need be
    [InlineData("9H 2S", "2D AC", true, "2D AC")]
    [InlineData("9S", "2S TS AH", true, "TS")] // trump led
    public void Legal_cards_with_spades_as_trump(string trick, string held, bool mayLeadTrump, string legal)
    {
        // Zip stops at the shorter list, so a trick of two cards yields plays for the first two
        // seats only.
        List<Play> plays = [.. Seat.All.Zip(Cards.Of(trick), (seat, card) => new Play(seat, card))];

        Assert.Equal(Cards.Of(legal), Trick.LegalCards(Cards.Of(held), plays, Suit.Spades, mayLeadTrump));
    }

    /// <summary>
    /// Bids go round as seats 3, 4, 1, 2. In the second row seat 3 bids 7, seat 4 passes and seat 1
    /// raises to 8, so seat 1 holds the contract.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 3, 6)] // all pass: the first bidder holds six
    [InlineData(new[] { 7, 0, 8, 0 }, 1, 8)]
    [InlineData(new[] { 8, 8, 7, 0 }, 3, 8)] // a bid that does not raise is a pass
    [InlineData(new[] { 0, 12, 12, 0 }, 4, 12)]
    public void One_round_of_bids_from_seat_3_fixes_the_contract(int[] bids, int holder, int tricks)
    {
        var hand = new Hand(Card.Deck, new Seat(3), trumpMustBeBroken: true);

        // Passes and bids that do not raise are accepted as well, so TryBid returning true does
        // not mean that the bid now leads.
        Assert.All(bids, bid => Assert.True(hand.TryBid(bid)));
        Assert.True(hand.TryNameTrump(Suit.Hearts));

        Assert.Equal(new Contract(new Seat(holder), tricks, Suit.Hearts), hand.Contract);
        // The turn is with the contract holder once trump is named.
        Assert.Equal(holder, hand.Turn.Number);
    }

    /// <summary>
    /// Holders who make their bid score the tricks taken, otherwise minus the bid; the others score
    /// the rest of 13. With 8 bid and 12 taken the others have one trick and get -8. With a side
    /// count of 3, leaving the others 4 tricks is fine, but leaving them 3 costs the holders their
    /// bid of 7.
    /// </summary>
    [Theory]
    [InlineData(8, 9, 0, 9, 4)]
    [InlineData(8, 7, 0, -8, 6)]
    [InlineData(8, 12, 0, 12, -8)] // the other side has fewer than two
    [InlineData(7, 9, 3, 9, 4)]
    [InlineData(7, 10, 3, -7, 3)] // the side count is reached
    public void A_hand_is_scored(int bid, int taken, int sideCount, int holders, int others)
    {
        var sheet = new ScoreSheet(hands: 5, sideCount);

        // Seat 2 is on the Even side, so the holders' score lands in Even.
        sheet.Record(new Contract(new Seat(2), bid, Suit.Clubs), taken);

        Assert.Equal([new HandScore(Odd: others, Even: holders)], sheet.Rows);
        // One of five hands is played, so there is no result yet.
        Assert.Null(sheet.Result);
    }

    [Fact]
    public void A_game_goes_on_while_tied_and_ends_at_once_on_a_made_slam()
    {
        var tied = new ScoreSheet(hands: 2, sideCount: 0);
        tied.Record(new Contract(new Seat(1), 8, Suit.Clubs), 8);
        tied.Record(new Contract(new Seat(2), 8, Suit.Clubs), 8);
        // Odd has 8 + 5 and Even 5 + 8, so both planned hands are over at 13 each. The next hand,
        // one trick short, gives Odd -8 and Even 6, and Even wins with 19.
        Assert.Null(tied.Result);
        tied.Record(new Contract(new Seat(1), 8, Suit.Clubs), 7);
        Assert.Equal(new GameResult(Side.Even, 19, BreaksPot: false), tied.Result);

        var slam = new ScoreSheet(hands: 9, sideCount: 0);
        slam.Record(new Contract(new Seat(3), 12, Suit.Clubs), 11);
        // A slam bid that misses by one trick is scored as an ordinary failed hand, and the game
        // goes on.
        Assert.Null(slam.Result);
        slam.Record(new Contract(new Seat(3), 12, Suit.Clubs), 12);
        // The made slam ends the game after two of nine hands. Its result carries 0 instead of a
        // point total, and breaks the pot.
        Assert.Equal(new GameResult(Side.Odd, 0, BreaksPot: true), slam.Result);
    }
}
