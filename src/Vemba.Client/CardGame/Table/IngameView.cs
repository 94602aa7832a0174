using Vemba.Client.Control.Models;
using Vemba.Client.Screens.Table;

namespace Vemba.Client.CardGame.Table;

/// <summary>The layer of cards over the table shell: the hands, the trick, the dealer's pile and the trump.</summary>
public sealed class IngameView : View
{
    public HandContainer BottomCardContainer { get; } = new(IngamePlayerPosition.Bottom);
    public HandContainer RightCardContainer { get; } = new(IngamePlayerPosition.Right);
    public HandContainer TopCardContainer { get; } = new(IngamePlayerPosition.Top);
    public HandContainer LeftCardContainer { get; } = new(IngamePlayerPosition.Left);
    public TrickView CenterCardContainer { get; } = new();
    public Node Dealer { get; } = new() { IgnoresPointer = true };
    public TrumpView SelectedSuitContainer { get; } = new();

    public IReadOnlyList<HandContainer> Hands => field ??= [BottomCardContainer, RightCardContainer, TopCardContainer, LeftCardContainer];

    /// <summary>Null for a position that is not at the table.</summary>
    public HandContainer? HandAt(IngamePlayerPosition position) => Hands.FirstOrDefault(hand => hand.Side == position);

    // The own hand is drawn over the trick, and the trick over the open hand.
    protected override Node Build() => TableLayout.Board(
        LeftCardContainer.At(TableLayout.LeftHand),
        RightCardContainer.At(TableLayout.RightHand),
        TopCardContainer.At(TableLayout.TopHand),
        SelectedSuitContainer.At(TableLayout.Trump),
        CenterCardContainer.At(TableLayout.Trick),
        BottomCardContainer.At(TableLayout.BottomHand),
        Dealer.At(TableLayout.Dealer));
}
