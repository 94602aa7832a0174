using Vemba.Client.CardGame.Cards;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;

namespace Vemba.Client.CardGame.Table;

/// <summary>The pointer on the cards: one rises under it, a click selects, and a second click or a drag plays.</summary>
internal sealed class CardGestures(Turns turns, IIngameModel seats, IngameCleanAutoPlayCountSignal cleanAutoPlayCount)
{
    /// <summary>A card that is dropped further than this from where the pointer picks it up is played.</summary>
    private const float SwipeDistance = 60;

    private CardView? _clickedCard;

    /// <summary>A card for that hand which answers the pointer.</summary>
    public CardView CreateCard(Card value, HandContainer hand)
    {
        var card = new CardView(value);
        card.Tapped += () => OnCardClicked(card);
        card.OnPointerSignal += type => OnCardPointerEvent(card, hand, type);
        if (CanSwipe(hand))
            card.Dragged += () => hand.Follow(card);
        return card;
    }

    private void OnCardClicked(CardView card)
    {
        if (QueueManager.IsRunning())
            return;

        if (card.Clicked && !card.IsDisabled())
            Play(card);
        else
            Select(card.IsDisabled() ? null : card);
    }

    private void OnCardPointerEvent(CardView card, HandContainer hand, CardViewPointerEventType type)
    {
        if (type == CardViewPointerEventType.Up && IsSwiped(card, hand) && !QueueManager.IsRunning())
        {
            Select(card);
            Play(card);
        }
        else
        {
            hand.Lift(card);
        }
    }

    private bool CanSwipe(HandContainer hand) =>
        !seats.AmISpectator && hand.Side is IngamePlayerPosition.Bottom or IngamePlayerPosition.Top;

    private bool IsSwiped(CardView card, HandContainer hand) =>
        CanSwipe(hand) && MathF.Abs((hand.HeldAt(card) - HandLayout.Outwards(hand.Side) * HandLayout.HoverLift).Y) > SwipeDistance;

    private void Select(CardView? card)
    {
        Mark(_clickedCard, false);
        Mark(_clickedCard = card, true);

        static void Mark(CardView? card, bool isSelected)
        {
            if (card?.Parent is not HandContainer hand)
                return;

            card.Clicked = isSelected;
            hand.Lift(card);
        }
    }

    /// <summary>Even a refused try shows that the player is there. The card then stays selected.</summary>
    private void Play(CardView card)
    {
        cleanAutoPlayCount.Dispatch();
        turns.TryPlay(card);
    }
}
