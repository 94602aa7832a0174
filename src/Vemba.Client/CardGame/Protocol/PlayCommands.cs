using Vemba.Client.CardGame.Cards;

// The responses from the contract to the last trick.
namespace Vemba.Client.CardGame.Protocol;

/// <summary>The hand of the contract holder's partner is laid open.</summary>
public sealed class VembaOpenedPlayerCardsCommand() : GameResponseCommand(VembaExtensionCommands.OpenedPlayer)
{
    public required VembaOpenedPlayerCardsSignal VembaOpenedPlayerCards { get; init; }

    protected override Action Read(MessageReader message)
    {
        var (slot, cards) = (message.Seat("slotId"), message.Hand("cards"));
        return () => VembaOpenedPlayerCards.Dispatch(slot, cards);
    }
}

/// <summary>It is a seat's turn to play.</summary>
public sealed class VembaSetNextPlayerCommand() : GameResponseCommand(VembaExtensionCommands.SetNextPlayer)
{
    public required VembaSetNextPlayerSignal VembaSetNextPlayer { get; init; }

    protected override Action Read(MessageReader message)
    {
        var slot = message.SeatOrNone("np");
        return () => VembaSetNextPlayer.Dispatch(slot);
    }
}

/// <summary>A seat has played a card.</summary>
public sealed class VembaCardPlayedCommand() : GameResponseCommand(VembaExtensionCommands.PlayedCard)
{
    public required VembaCardPlayedSignal VembaCardPlayed { get; init; }

    protected override Action Read(MessageReader message)
    {
        var play = new CardPlayedVO(message.Seat("slotId"), message.Number("cardNo", 1, Card.InDeck), message.SeatOrNone("np"));
        return () => VembaCardPlayed.Dispatch(play);
    }
}

/// <summary>A seat has won the trick.</summary>
public sealed class VembaTurnCompletedCommand() : GameResponseCommand(VembaExtensionCommands.MiddleCardsWinner)
{
    public required VembaTurnCompletedSignal VembaTurnCompleted { get; init; }

    protected override Action Read(MessageReader message)
    {
        var slot = message.Seat("slotId");
        return () => VembaTurnCompleted.Dispatch(slot);
    }
}
