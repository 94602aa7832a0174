using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Protocol;
using Vemba.Client.Control.Models;
using Vemba.Client.Frame.Audio;

namespace Vemba.Client.CardGame.Table;

/// <summary>Whose turn it is, which cards that allows, and the way of a card from a hand into the trick.</summary>
internal sealed class Turns(IngameView view, HandState state, IIngameModel seats, MoveSender moves, PlayAudioSignal playAudio, ILogger log)
{
    public const int Nobody = -1;

    /// <summary>The server hears of the player's card once it has landed.</summary>
    private const float SendDelay = 0.5f;

    private DelayedCall? _unsent;
    private (int Slot, Card Card)? _unconfirmed;

    public void SetActiveSlot(int slot)
    {
        // By way of nobody, so that the shell restarts its timer even for the same seat.
        seats.ActiveSlot = Nobody;
        seats.ActiveSlot = slot;
        ApplyCardPlayRules();
    }

    /// <summary>Greys what the active hand may not play.</summary>
    public void ApplyCardPlayRules()
    {
        foreach (var hand in (ReadOnlySpan<HandContainer>)[view.BottomCardContainer, view.TopCardContainer])
        {
            var legal = hand.Side == seats.ActivePosition ? LegalCards(hand) : null;
            foreach (var card in hand.Cards)
                card.SetDisabled(legal?.Contains(card.Card) == false);
        }

        OfferCards();
    }

    /// <summary>Lights up the cards that a click would play now, which is none while an event is being shown.</summary>
    public void OfferCards()
    {
        foreach (var hand in view.Hands)
        {
            var isOpen = MayPlayFrom(hand) && !QueueManager.IsRunning();
            foreach (var card in hand.Cards)
            {
                var wasOffered = card.IsOffered;
                card.IsOffered = isOpen && !card.IsDisabled();
                if (card.IsHovered && card.IsOffered != wasOffered)
                    hand.Lift(card);
            }
        }
    }

    /// <summary>A player plays their own hand, and the contract's holder the partner's too, who then plays nothing.</summary>
    public bool Controls(int slot) => !seats.AmISpectator && state.Contract is { Slot: var holder }
        && (slot == seats.Slot ? holder != seats.PartnerSlot : slot == seats.PartnerSlot && holder == seats.Slot);

    public bool MayPlayFrom(HandContainer hand) =>
        hand.Side == seats.ActivePosition && Controls(seats.ActiveSlot) && _unsent is not { IsRunning: true };

    /// <summary>Plays a card of the active hand for the player, and tells the server.</summary>
    public void PlayOwnCard(Card card, HandContainer hand)
    {
        var slot = seats.ActiveSlot;
        PlayCard(card, hand);
        _unconfirmed = (slot, card);
        _unsent = view.After(SendDelay, () => moves.PlayCard(slot, card));
        SetActiveSlot(Nobody);
    }

    /// <summary>The server has taken the player's card.</summary>
    public void Confirm() => _unconfirmed = null;

    /// <summary>Gives up the move that the server has not confirmed, and keeps it back if it has not been sent yet.</summary>
    /// <returns>That move, if there was one.</returns>
    public (int Slot, Card Card)? Withdraw()
    {
        _unsent?.Kill();
        (var move, _unconfirmed) = (_unconfirmed, null);
        return move;
    }

    /// <summary>Moves a card into the trick: out of the hand if it is shown there, else from where that hand would lie.</summary>
    public void PlayCard(Card card, HandContainer hand)
    {
        state.KozBroken |= card.Suit == state.Contract?.Koz;
        if (hand.Find(card) is not { } played)
        {
            if (hand.Cards.Any() && seats.AmISpectator)
            {
                log.LogWarning("Server sent wrong cards");
                hand.ClearCards();
            }

            played = new(card);
            hand.Add(played);
        }

        view.CenterCardContainer.Play(played, hand.Side);
        playAudio.Dispatch(VembaSounds.Instance.CardPlay);
        hand.PositionCards();
    }

    /// <summary>Null before the contract, when there are no rules yet.</summary>
    private List<Card>? LegalCards(HandContainer hand)
    {
        // A full trick only waits for its sweep: its winner is about to lead.
        var trick = view.CenterCardContainer.Cards is { Count: < MessageReader.Seats } unfinished ? unfinished : [];
        return state.Contract is { Koz: var koz }
            ? PlayRules.LegalCards([.. hand.Cards.Select(card => card.Card)], trick, koz, state.KozBroken)
            : null;
    }
}
