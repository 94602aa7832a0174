using Vemba.Client.CardGame.Protocol;

namespace Vemba.Client.CardGame.Dialogs;

/// <summary>Sends the bid. One that no longer beats the highest goes as a pass.</summary>
public sealed class ChooseCountViewMediator() : DecisionMediator<ChooseCountView, int>(seconds: 20, Bids.Pass)
{
    protected override IEnumerable<KeyValuePair<int, Button>> Choices =>
        [new(Bids.Pass, View.PassButton), .. View.NumberButtons, new(Bids.All, View.AllButton)];

    protected override void Send(int choice) => Moves.Bid(choice > View.CurrentCount ? choice : Bids.Pass);
}
