/*
 * Shows one tile for each suit and leaves the sending to its mediator. SuitButtons joins each suit
 * to its button, and both the grid and the mediator's choices are taken from it, so a suit missing
 * there would be neither shown nor answered.
 */
using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Dialogs;

/// <summary>Asks the winner of the bidding for the trump.</summary>
public sealed class ChooseSuitView : DecisionView
{
    private const float TileHeight = 128;
    private const float SignSize = 84;

    public Button HeartsButton { get; } = SuitButton(CardSuit.Hearts);
    public Button SpadesButton { get; } = SuitButton(CardSuit.Spades);
    public Button DiamondsButton { get; } = SuitButton(CardSuit.Diamonds);
    public Button ClubsButton { get; } = SuitButton(CardSuit.Clubs);

    /// <summary>In the order of the player's hand.</summary>
    public OrderedDictionary<CardSuit, Button> SuitButtons => field ??= new()
    {
        [CardSuit.Hearts] = HeartsButton,
        [CardSuit.Spades] = SpadesButton,
        [CardSuit.Diamonds] = DiamondsButton,
        [CardSuit.Clubs] = ClubsButton,
    };

    /// <summary>
    /// The tiles follow the order in which SuitButtons was filled, hearts first.
    /// </summary>
    protected override Node Build() => Ask(N_("Koz Seçin"), new Grid(SuitButtons.Count, TileHeight, Theme.Gap) { SuitButtons.Values });

    private static Button SuitButton(CardSuit suit) =>
        new Button(Theme.Popover) { HoverBackground = Theme.SlipChosen }.Holding(new Image(CardArt.Of(suit)).Sized(SignSize));
}
