using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Dialogs;

public sealed class ChooseSuitViewMediator() : DecisionMediator<ChooseSuitView, CardSuit>(seconds: 40, CardSuit.Spades)
{
    protected override IEnumerable<KeyValuePair<CardSuit, Button>> Choices => View.SuitButtons;

    protected override void Send(CardSuit choice) => Moves.ChooseKoz(choice);
}
