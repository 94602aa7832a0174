using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Control.Signals;

// The responses from the deal to the contract.
namespace Vemba.Client.CardGame.Protocol;

/// <summary>Tells the shell of every deal, and leaves the cards to the next command.</summary>
public sealed class CheckGameStartCommand() : GameResponseCommand(VembaExtensionCommands.SetFirstCards, stopsChain: false)
{
    public required GameStartedSignal GameStarted { get; init; }

    protected override Action Read(MessageReader message) => GameStarted.Dispatch;
}

/// <summary>A hand has been dealt.</summary>
public sealed class VembaSetFirstCardsCommand() : GameResponseCommand(VembaExtensionCommands.SetFirstCards)
{
    public required VembaSetFirstCardsSignal VembaSetFirstCards { get; init; }

    protected override Action Read(MessageReader message)
    {
        var (chooser, cards) = (message.SeatOrNone("cp"), message.Hand("myc"));
        return () => VembaSetFirstCards.Dispatch(chooser, cards);
    }
}

/// <summary>A seat has bid or passed.</summary>
public sealed class VembaGuessCardTakeCountCommand() : GameResponseCommand(VembaExtensionCommands.GuessReceiveCard)
{
    public required VembaGuessTakeCountSignal VembaGuessTakeCount { get; init; }

    protected override Action Read(MessageReader message)
    {
        var bid = new GuessTakeCountVO(message.Tricks("count"), message.SeatOrNone("cp"), message.SeatOrNone("ncp"), message.Tricks("hc"));
        return () => VembaGuessTakeCount.Dispatch(bid);
    }
}

/// <summary>It is a seat's turn to bid.</summary>
public sealed class VembaSetChooserPlayerCommand() : GameResponseCommand(VembaExtensionCommands.SetChooserPlayer)
{
    public required VembaSetChooserPlayerSignal VembaSetChooserPlayer { get; init; }

    protected override Action Read(MessageReader message)
    {
        var slot = message.SeatOrNone("cp");
        Log.LogInformation("Set Chooser Player: {Slot}", slot);
        return () => VembaSetChooserPlayer.Dispatch(slot);
    }
}

/// <summary>The player has won the bidding: asks for the trump.</summary>
public sealed class VembaChooseKozCommand() : GameResponseCommand(VembaExtensionCommands.ChooseKoz)
{
    public required VembaChooseKozSignal VembaChooseKoz { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }

    // The dialog first, so that a table which has no use for it can close it again.
    protected override Action Read(MessageReader message) => () =>
    {
        ViewManagerService.GetOrCreate<ChooseSuitView>();
        VembaChooseKoz.Dispatch();
    };
}

/// <summary>The trump is named, and the contract stands.</summary>
public sealed class VembaSetKozCommand() : GameResponseCommand(VembaExtensionCommands.SetKoz)
{
    public required VembaSetKozSignal VembaSetKoz { get; init; }

    protected override Action Read(MessageReader message)
    {
        var contract = new SetKozVO(message.Suit("koz"), message.Number("count", 1, Card.PerSuit), message.Seat("slotId"));
        return () => VembaSetKoz.Dispatch(contract);
    }
}
