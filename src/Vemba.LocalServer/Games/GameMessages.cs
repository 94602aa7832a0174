/*
 * Turns hands, score sheets and results into the messages that clients read, each a command name
 * with its keyed values. Nothing is stored here: a message is built at the call from what the hand
 * holds at that moment, so callers must change the hand first and ask for the message afterwards.
 * The public command names are also those under which GameRequests registers its handlers, so
 * changing one changes the request and the answer together.
 */
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rules;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Games;

/// <summary>The messages of a game, key by key.</summary>
internal static class GameMessages
{
    // These five names serve a request and its response alike.
    public const string BidCommand = "$GRC";
    public const string TrumpCommand = "$CK";
    public const string CardCommand = "$PC";
    public const string BreakCommand = "$GP";
    public const string ScoresCommand = "$GST";

    /// <summary>
    /// Stands in for a seat number when nobody is to act, which works only while no real seat is
    /// numbered 0.
    /// </summary>
    private const int NoSeat = 0;

    /// <summary>A "score" of 0 says that the pot was broken; below 0, that the winners' total is not worth naming.</summary>
    private const int PotBroken = 0;
    private const int NoScore = -1;

    public static ServerMessage Starting => Responses.Of("$SGT", []);

    /// <summary>
    /// The player's answer comes back under the same name, with the suit in "koz".
    /// </summary>
    public static ServerMessage ChooseTrump => Responses.Of(TrumpCommand, []);

    /// <param name="cards">Face down unless the viewer may see them.</param>
    public static ServerMessage Deal(Hand hand, int[] cards) =>
        Responses.Of("$SFC", new() { { "cp", hand.Turn.Number }, { "myc", cards } });

    /// <summary>
    /// Takes the turn without checking the phase, so it is right only while the hand waits for its
    /// first bid.
    /// </summary>
    public static ServerMessage FirstBidder(Hand hand) => Responses.Of("$SCP", new() { { "cp", hand.Turn.Number } });

    /// <summary>
    /// The bid tells who bid and how much, but the next bidder and the highest bid are read from
    /// the hand, which must therefore have taken the bid already. After the last bid the phase has
    /// moved on, and "ncp" is 0.
    /// </summary>
    public static ServerMessage BidMade(Hand hand, Bid bid) => Responses.Of(BidCommand, new()
    {
        { "count", bid.Tricks },
        { "cp", bid.Seat.Number },
        { "ncp", NextBidder(hand) },
        { "hc", hand.HighestBid },
    });

    /// <summary>
    /// The suit travels as its enum number, and GameRequests casts the client's "koz" back the same
    /// way, so renumbering Suit changes what both sides mean.
    /// </summary>
    public static ServerMessage ContractFixed(Contract contract) =>
        Responses.Of("$SK", new() { { "koz", (int)contract.Trump }, { "count", contract.Tricks }, { "slotId", contract.Holder.Number } });

    /// <summary>
    /// Carries the real card numbers with no regard to who receives them, so send it only once the
    /// hand is to lie open.
    /// </summary>
    public static ServerMessage OpenHand(Hand hand, Seat seat) =>
        Responses.Of("$OP", new() { { "slotId", seat.Number }, { "cards", hand.CardsOf(seat).Numbers() } });

    public static ServerMessage Turn(Seat? seat) => Responses.Of("$SNP", new() { { "np", seat?.Number ?? NoSeat } });

    public static ServerMessage CardPlayed(Play play, Seat next) =>
        Responses.Of(CardCommand, new() { { "slotId", play.Seat.Number }, { "cardNo", play.Card.Number }, { "np", next.Number } });

    public static ServerMessage TrickWon(Seat winner) => Responses.Of("$MCW", new() { { "slotId", winner.Number } });

    /// <summary>The hand so far, as seen from a seat.</summary>
    public static ServerMessage State(Hand hand, Seat viewpoint, int[] cards) => Responses.Of("$SHG", hand.Contract is not { } contract
        ? new() { { "koz", 0 }, { "myc", cards }, { "cp", NextBidder(hand) } }
        : new()
        {
            { "koz", (int)contract.Trump },
            { "myc", cards },
            { "mc", hand.CurrentTrick.Select(play => play.Card).Reverse().Numbers() },
            { "np", hand.Turn.Number },
            { "bk", hand.MayLeadTrump },
            { "hgs", contract.Holder.Number },
            { "hgv", contract.Tricks },
            { "mwr", hand.TricksOf(viewpoint.Side) },
            { "owr", hand.TricksOf(viewpoint.Next.Side) },
            { "oc", hand.CardsOf(contract.OpenSeat).Numbers() },
        });

    /// <summary>
    /// Seconds are rounded to the nearest whole: 59.6 is sent as 60. An exact half goes to the even
    /// number, so 0.5 is sent as 0.
    /// </summary>
    public static ServerMessage Break(User taker, bool isOn, TimeSpan remaining) => Responses.Of(BreakCommand, new()
    {
        { "isPause", isOn },
        { "userName", taker.Name },
        { "count", (int)Math.Round(remaining.TotalSeconds) },
    });

    /// <summary>
    /// Points are kept by side but sent by seat, in the order of Seat.All, so seats of one side
    /// repeat the same number within a row.
    /// </summary>
    public static ServerMessage Scores(ScoreSheet sheet) => Responses.Of(ScoresCommand, new()
    {
        { "GS", sheet.Rows.ToServerArray(row => Seat.All.Select(seat => row.Of(seat.Side)).ToArray()) },
    });

    /// <summary>
    /// The broken pot is tested first and hides the total. Otherwise a total of 12 is sent as 12,
    /// while 0 or less becomes -1, because a plain 0 would read as a broken pot.
    /// </summary>
    public static ServerMessage Finished(GameResult result, IEnumerable<User> winners) => Responses.Of("$GF", new()
    {
        { "userName", string.Join(" ve ", winners.Select(WinnerName)) },
        { "score", result.BreaksPot ? PotBroken : result.Total > 0 ? result.Total : NoScore },
    });

    /// <summary>A bot's seat reads just "Bot", so its name alone would be a stranger's.</summary>
    private static string WinnerName(User winner) => winner.IsBot ? $"{winner.Account.ScreenName} (Bot)" : winner.Account.ScreenName;

    /// <summary>
    /// The turn also moves during play, so the phase decides: with seat 3 to act this gives 3 while
    /// bidding and 0 in any other phase.
    /// </summary>
    private static int NextBidder(Hand hand) => hand.Phase == HandPhase.Bidding ? hand.Turn.Number : NoSeat;
}
