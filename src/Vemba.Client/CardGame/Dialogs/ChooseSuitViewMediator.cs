using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Dialogs;

/// <summary>Sends the trump, which is spades for a player who names none in time.</summary>
public sealed class ChooseSuitViewMediator() : DecisionMediator<ChooseSuitView, CardSuit>(seconds: 40, CardSuit.Spades)
{
    protected override IEnumerable<KeyValuePair<CardSuit, Button>> Choices => View.SuitButtons;

    protected override void Send(CardSuit choice) => Moves.ChooseKoz(choice);
}
