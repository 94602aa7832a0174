using Vemba.Client.CardGame.Cards;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;

namespace Vemba.Client.CardGame.Table;

/// <summary>The pointer on the cards: one rises under it, a click selects, and a second click or a drag plays.</summary>
internal sealed class CardGestures(Turns turns, IIngameModel seats, IngameCleanAutoPlayCountSignal cleanAutoPlayCount, ILogger log)
{
    /// <summary>A card that is dropped further than this from where the pointer picks it up is played.</summary>
    private const float SwipeDistance = 60;

    private CardView? _clickedCard;

    /// <summary>The player's card is on its way into the trick.</summary>
    public event Action? Played;

    /// <summary>A card for that hand which answers the pointer.</summary>
    public CardView CreateCard(Card value, HandContainer hand)
    {
        var card = new CardView(value);
        card.Tapped += () => OnCardClicked(card, autoPlay: false);
        card.OnPointerSignal += type => OnCardPointerEvent(card, hand, type);
        if (CanSwipe(hand))
            card.Dragged += () => hand.Follow(card);
        return card;
    }

    /// <summary>The log's numbers tell how far a click got: taken, meant as a move, allowed, done.</summary>
    /// <param name="autoPlay">The card is played for a player whose time is up, so it needs no selecting and waits for no event.</param>
    public void OnCardClicked(CardView card, bool autoPlay)
    {
        if (!autoPlay && QueueManager.IsRunning())
            return;

        log.LogInformation("OnCardClicked: 1");
        var isMove = autoPlay || card.Clicked;
        Select(card.IsDisabled() ? null : card);
        if (card.IsDisabled() || !isMove)
            return;

        // Even a refused try shows that the player is there. The card then stays selected.
        log.LogInformation("OnCardClicked: 2");
        if (!autoPlay)
            cleanAutoPlayCount.Dispatch();
        if (card.Parent is not HandContainer hand || !turns.MayPlayFrom(hand))
            return;

        log.LogInformation("OnCardClicked: 3");
        turns.PlayOwnCard(card.Card, hand);
        Played?.Invoke();
        log.LogInformation("OnCardClicked: 4");
    }

    private void OnCardPointerEvent(CardView card, HandContainer hand, CardViewPointerEventType type)
    {
        if (type == CardViewPointerEventType.Up && IsSwiped(card, hand) && !QueueManager.IsRunning())
        {
            Select(card);
            OnCardClicked(card, autoPlay: false);
        }
        else
        {
            hand.Lift(card);
        }
    }

    private bool CanSwipe(HandContainer hand) =>
        !seats.AmISpectator && hand.Side is IngamePlayerPosition.Bottom or IngamePlayerPosition.Top;

    private bool IsSwiped(CardView card, HandContainer hand) => CanSwipe(hand)
        && MathF.Abs((hand.GetPositionOfMouse(card) - HandLayout.Outwards(hand.Side) * HandLayout.HoverLift).Y) > SwipeDistance;

    private void Select(CardView? card)
    {
        if (card == _clickedCard)
            return;

        Mark(_clickedCard, false);
        _clickedCard = card;
        Mark(card, true);

        static void Mark(CardView? card, bool isSelected)
        {
            if (card?.Parent is not HandContainer hand)
                return;

            card.Clicked = isSelected;
            hand.Lift(card);
        }
    }
}
