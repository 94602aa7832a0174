/*
 * Turns the SetHalfGame message into a GameDetailsVO, stores it in the model and dispatches it.
 * Read does the parsing and returns an action, and the model changes only when that action runs.
 */
using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Protocol;

/// <summary>Keeps the state of the running hand for a table that is not built yet, and announces it to one that is.</summary>
public sealed class VembaGameDetailsCommand() : GameResponseCommand(VembaExtensionCommands.SetHalfGame)
{
    public required IVembaModel VembaModel { get; init; }
    public required VembaGameDetailsSignal VembaGameDetails { get; init; }

    protected override Action Read(MessageReader message)
    {
        // While "koz" is None no trump is named, so only the hand and the choosing seat are read.
        // The fields of the play, such as the trick in the middle, are read only once there is a
        // suit.
        var details = message.Data.GetInt("koz") == (int)CardSuit.None ? DuringBidding(message) : DuringPlay(message);
        // The assignment is evaluated first, so the model already holds the details when a
        // listener hears the signal.
        return () => VembaGameDetails.Dispatch(VembaModel.GameDetails = details);
    }

    private static GameDetailsVO DuringBidding(MessageReader message) =>
        new((int)CardSuit.None, message.Hand("myc")) { ChooserSlot = message.SeatOrNone("cp") };

    private static GameDetailsVO DuringPlay(MessageReader message) => new(message.Suit("koz"), message.Hand("myc"))
    {
        CenterCards = message.Trick("mc"),
        NextPlayerSlot = message.SeatOrNone("np"),
        BreakKoz = message.Data.GetBool("bk"),
        HighestGuessSlot = message.Seat("hgs"),
        HighestGuessValue = message.Tricks("hgv"),
        HandTaken = message.Tricks("mwr"),
        OpponentHandTaken = message.Tricks("owr"),
        OpenedCards = message.Hand("oc"),
    };
}
