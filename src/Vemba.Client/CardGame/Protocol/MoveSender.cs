using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Protocol;

/// <summary>Sends the player's moves. One made while offline is dropped.</summary>
public sealed class MoveSender
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }

    public void Bid(int count) => SmartFoxService.SendExtension(VembaExtensionCommands.GuessReceiveCard, new() { { "count", count } });

    public void ChooseKoz(CardSuit suit) => SmartFoxService.SendExtension(VembaExtensionCommands.ChooseKoz, new() { { "koz", (int)suit } });

    /// <param name="slot">The seat of the hand that the card leaves, which may be the partner's.</param>
    public void PlayCard(int slot, Card card) => SmartFoxService.SendExtension(
        VembaExtensionCommands.PlayedCard, new() { { "slotId", slot }, { "cardNo", card.Value } }, RoomService.CurrentGame);
}
