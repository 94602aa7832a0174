using Vemba.Client.CardGame.Cards;
using Vemba.Client.Control.Models;

namespace Vemba.Client.CardGame.Table;

/// <summary>The container of one seat's cards, which are its children in hand order. It is empty while that hand is hidden.</summary>
public sealed class HandContainer(IngamePlayerPosition side) : Node
{
    private const float SettleSeconds = 0.3f;

    public IngamePlayerPosition Side => side;
    public IEnumerable<CardView> Cards => Children.Cast<CardView>();

    public CardView? Find(Card card) => Cards.FirstOrDefault(view => view.Card == card);

    public void ClearCards() => DestroyChildren();

    /// <summary>Replaces the hand with these cards, which fan out from its middle.</summary>
    public void PlaceCards(IEnumerable<CardView> cards)
    {
        ClearCards();
        Add(cards.OrderBy(view => view.Card, Comparer<Card>.Create(Card.Sorter)));
        PositionCards();
    }

    /// <summary>Moves every card to its place, closing any gap.</summary>
    public void PositionCards()
    {
        foreach (var (index, card) in Cards.Index())
        {
            card.KillTweens();
            card.MoveTo(HandLayout.CalculateCardPosition(side, index, Children.Count), SettleSeconds);
            card.RotateTo(HandLayout.CalculateCardRotation(side, index, Children.Count), SettleSeconds);
            card.Interactable = true;
            Lift(card);
        }
    }

    /// <summary>Raises or lowers a card to the height that its selection and the pointer give it. Only a card that may be played rises under the pointer.</summary>
    public void Lift(CardView card)
    {
        if (card.IsDragged)
            return;

        var height = card.Clicked ? HandLayout.SelectedLift : card is { IsHovered: true, IsOffered: true } ? HandLayout.HoverLift : 0;
        card.Body.KillTweens();
        card.Body.MoveTo(InCardUnits(card, HandLayout.Outwards(side) * height), SettleSeconds);
    }

    /// <summary>Keeps a dragged card under the pointer.</summary>
    public void Follow(CardView card)
    {
        card.Body.KillTweens();
        card.Body.Position = InCardUnits(card, GetPositionOfMouse(card));
    }

    /// <summary>Where the pointer holds a pressed card, from its place in the hand.</summary>
    public Vector2 GetPositionOfMouse(CardView card) =>
        HandLayout.Outwards(side) * (card.Clicked ? HandLayout.SelectedLift : HandLayout.HoverLift) + card.Travel;

    private Vector2 InCardUnits(CardView card, Vector2 offset)
    {
        var tilt = HandLayout.CalculateCardRotation(side, card.SiblingIndex, Children.Count);
        return Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(-tilt)));
    }
}
