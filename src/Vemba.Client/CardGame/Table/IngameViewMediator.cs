/*
 * Turns incoming signals into changes of the table: OnRegister subscribes, Post and PostAnimated
 * queue a handler, and Release moves the queue on once the handler's wait is over. The handlers
 * share _state with Turns. A null Contract there means bidding and a set one means play, and
 * Expects turns away an event that comes in the wrong phase. A hand runs from OnVembaSetFirstCards
 * through the bids to OnVembaSetKoz, then through cards and completed tricks, while
 * OnVembaGameDetails can enter it midway. Closing the table, the starting notice and the automatic
 * play bypass the queue.
 */
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.CardGame.Protocol;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Engine;

namespace Vemba.Client.CardGame.Table;

/// <summary>
/// Plays the server's events on the card table, one at a time. It decides nothing about the game,
/// and leaves the deal, the turns, the pointer, the badges and the prompts to a collaborator each.
/// </summary>
public sealed class IngameViewMediator : ScreenMediator<IngameView>
{
    // How long an event keeps the next one waiting.
    private const float NoWait = 0;
    /// <summary>
    /// Outlasts a card's 0.3 s flight, and equals the 0.5 s turn of the own card's toss.
    /// </summary>
    private const float CardSeconds = 0.5f;
    /// <summary>
    /// Shorter than the sweep itself: 0.7 s in sight, 0.35 s of gathering for a fourth card and 0.3
    /// s of flight make 1.35 s. The next card may come in meanwhile, because Sweep empties the
    /// trick's list at once.
    /// </summary>
    private const float SweepSeconds = 1;

    /// <summary>
    /// Turns holds this same instance, reads Contract from it and sets KozBroken when trump is
    /// played. A new hand must therefore clear it, not replace it.
    /// </summary>
    private readonly HandState _state = new();
    private bool _isEasyGame;

    public required IIngameModel IngameModel { get; init; }
    public required IVembaModel VembaModel { get; init; }
    public required IRoomService RoomService { get; init; }
    public required MoveSender Moves { get; init; }
    public required InjectionBinder InjectionBinder { get; init; }
    public required Faults Faults { get; init; }
    public required ILogger Log { get; init; }
    public required DestroyGameSignal DestroyGame { get; init; }
    public required GameStartingSignal GameStarting { get; init; }
    public required GameFinishedSignal GameFinished { get; init; }
    public required IngameAutoPlaySignal IngameAutoPlay { get; init; }
    public required IngameCleanAutoPlayCountSignal IngameCleanAutoPlayCount { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    public required VembaSetFirstCardsSignal VembaSetFirstCards { get; init; }
    public required VembaGuessTakeCountSignal VembaGuessTakeCount { get; init; }
    public required VembaSetChooserPlayerSignal VembaSetChooserPlayer { get; init; }
    public required VembaChooseKozSignal VembaChooseKoz { get; init; }
    public required VembaSetKozSignal VembaSetKoz { get; init; }
    public required VembaOpenedPlayerCardsSignal VembaOpenedPlayerCards { get; init; }
    public required VembaSetNextPlayerSignal VembaSetNextPlayer { get; init; }
    public required VembaCardPlayedSignal VembaCardPlayed { get; init; }
    public required VembaTurnCompletedSignal VembaTurnCompleted { get; init; }
    public required VembaGameDetailsSignal VembaGameDetails { get; init; }

    /// <summary>
    /// The collaborators are built on first use, since their arguments are instance members, which
    /// a field initializer cannot read.
    /// </summary>
    private Deal Deal => field ??= new(View, IngameModel, PlayAudio);
    private Turns Turns => field ??= new(View, _state, IngameModel, Moves, PlayAudio, Log);
    private CardGestures Gestures => field ??= new(Turns, IngameModel, IngameCleanAutoPlayCount, Log);
    private Badges Badges => field ??= new(IngameModel, LocalizationService);
    private Prompts Prompts => field ??= InjectionBinder.Create<Prompts>();
    private TrickView Trick => View.CenterCardContainer;

    protected override void OnRegister()
    {
        // Without settings for the current room this is false, so trump then counts as broken from
        // the start of play.
        _isEasyGame = GameRoomHelper.Settings(RoomService.CurrentGame) is { IsEasy: true };
        OnClick(View.SelectedSuitContainer, View.SelectedSuitContainer.OnSelectedSuitContainerClicked);
        Gestures.Played += Prompts.CloseCoopInfo;

        Listen(DestroyGame, OnDestroyGame);
        Listen(GameStarting, Prompts.OnGameStarting);
        Listen(GameFinished, _ => OnGameFinished());
        Listen(IngameAutoPlay, OnIngameAutoPlay);
        Listen(SmartFoxUserExitRoom, (room, _, _) => Post(() => OnSmartFoxUserExitRoom(room)));
        Listen(VembaSetFirstCards, (chooser, cards) => Post(() => OnVembaSetFirstCards(chooser, cards)));
        Listen(VembaGuessTakeCount, bid => Post(() => OnVembaGuessTakeCount(bid)));
        Listen(VembaSetChooserPlayer, slot => Post(() => OnVembaSetChooserPlayer(slot)));
        Listen(VembaChooseKoz, () => Post(OnVembaChooseKoz));
        Listen(VembaSetKoz, contract => Post(() => OnVembaSetKoz(contract)));
        Listen(VembaOpenedPlayerCards, (slot, cards) => Post(() => OnVembaOpenedPlayerCards(slot, cards)));
        Listen(VembaSetNextPlayer, slot => Post(() => OnVembaSetNextPlayer(slot)));
        Listen(VembaCardPlayed, play => PostAnimated(() => OnVembaCardPlayed(play)));
        Listen(VembaTurnCompleted, slot => PostAnimated(() => OnVembaTurnCompleted(slot)));
        Listen(VembaGameDetails, details => Post(() => OnVembaGameDetails(details)));

        IngameModel.IsGameViewAdded = true;
        // The stored details must follow this reset in the queue, or it would wipe the hand that
        // they rebuild.
        Post(Reset);
        if (VembaModel.GameDetails is { } stored)
            Post(() => OnVembaGameDetails(stored));
    }

    protected override void OnRemove()
    {
        // The queue is static and so outlives this view: it is emptied before the rest is torn
        // down.
        QueueManager.Reset();
        // If the details stayed, OnRegister would rebuild this hand at the next table.
        VembaModel.GameDetails = null;
        // CloseAll does not cover this notice, which has a timer of its own.
        Prompts.CloseCoopInfo();
        Prompts.CloseAll();
    }

    private void OnDestroyGame() => Close();

    /// <summary>
    /// Queued, so that the events already waiting are still shown before the table is cleared.
    /// </summary>
    private void OnGameFinished() => Post(Reset);

    private void Post(Action action) => PostAnimated(() =>
    {
        action();
        return NoWait;
    });

    /// <param name="action">Returns how long the queue must wait. If it throws, the queue goes on at once.</param>
    private void PostAnimated(Func<float> action) => QueueManager.Add(() =>
    {
        // Keeps this value if the action throws inside the guard, which is what lets the queue go
        // on at once.
        var wait = NoWait;
        Faults.Guard(() => wait = action());
        if (wait > NoWait)
            View.After(wait, Release);
        else
            Release();
    });

    private void Release()
    {
        // The order matters: OfferCards lights nothing while the queue is running. A handler's own
        // SetActiveSlot comes too early for that, so without the second call the player's cards
        // would stay unlit after an event.
        QueueManager.Run(true);
        Turns.OfferCards();
    }

    /// <summary>Forgets the hand. The cards of an unfinished trick stay until the next deal or restore.</summary>
    private void Reset()
    {
        Deal.Cancel();
        _state.Clear();
        View.SelectedSuitContainer.SetKoz(CardSuit.None);
        foreach (var hand in View.Hands)
            hand.ClearCards();
        // Also stops a card of the player's that is still waiting to be sent, so that it cannot
        // reach the server after the hand has gone.
        Turns.Withdraw();
        Turns.SetActiveSlot(Turns.Nobody);
        Badges.ClearTurnWins();
    }

    private void OnVembaSetFirstCards(int chooser, int[] cards)
    {
        Reset();
        Trick.Clear();
        // Reset has set CardsDealed to false, so a bidder is only noted here. The prompt comes
        // from ResumeBidding once the deal ends. This handler does not hold up the queue, so bids
        // may be shown during the deal, and ResumeBidding then takes the latest bidder and value.
        SetChooser(chooser, Bids.Pass);
        Deal.Start(RoomService.CurrentGame?.MaxUsers ?? MessageReader.Seats, begun: Prompts.StopWaiting, dealt: () =>
        {
            OpenCards(IngameModel.SlotFixed, cards);
            _state.CardsDealed = true;
            ResumeBidding();
        });
    }

    private void OnVembaSetChooserPlayer(int slot)
    {
        if (!Expects(_state.Contract is null, VembaExtensionCommands.SetChooserPlayer))
            return;

        // It names the bidder only: the highest bid of the hand stands.
        SetChooser(slot, _state.Chooser.Value);
        Turns.SetActiveSlot(slot);
    }

    private void OnVembaGuessTakeCount(GuessTakeCountVO bid)
    {
        if (!Expects(_state.Contract is null, VembaExtensionCommands.GuessReceiveCard))
            return;

        Badges.ShowBid(bid.ChoosedSlot, bid.Count);
        SetChooser(bid.NextSlot, bid.HighestCount);
        // With no next bidder (0), the turn goes to the seat that has just bid. For example,
        // NextSlot 0 and ChoosedSlot 3 make seat 3 active, while SetChooser has closed the bid
        // dialog.
        Turns.SetActiveSlot(bid.NextSlot > 0 ? bid.NextSlot : bid.ChoosedSlot);
    }

    private void OnVembaChooseKoz()
    {
        if (!Expects(_state.Contract is null, VembaExtensionCommands.ChooseKoz))
        {
            Prompts.CloseAll();
            return;
        }

        Deal.Finish();
        // Slot 0 closes the bid dialog, and also makes ResumeBidding return early, so that the end
        // of a deal cannot ask for a bid again.
        SetChooser(0, Bids.Pass);
        Prompts.StopWaiting();
        Turns.SetActiveSlot(IngameModel.SlotFixed);
    }

    private void OnVembaSetKoz(SetKozVO named)
    {
        if (!Expects(_state.Contract is null, VembaExtensionCommands.SetKoz))
            return;

        Deal.Finish();
        Trick.Clear();
        // The contract must be in place before SetActiveSlot below, which works out the legal
        // cards from it. Only an easy game starts with trump unbroken; Turns.PlayCard then breaks
        // it with the first trump played.
        var contract = SetIhale(new(named.Slot, named.Count, (CardSuit)named.Koz), kozBroken: !_isEasyGame);
        Badges.ShowContract(contract);
        View.SelectedSuitContainer.SetKoz(contract.Koz, from: Trick);
        Turns.SetActiveSlot(contract.Slot);
        Prompts.ShowCoopInfo(contract.Slot, View);
    }

    private void OnVembaOpenedPlayerCards(int slot, int[] cards)
    {
        if (!Expects(_state.Contract is not null, VembaExtensionCommands.OpenedPlayer))
            return;

        OpenCards(slot, cards);
        // The new cards have not been through the rules yet. SetActiveSlot would apply them too,
        // but would also restart the seat's timer.
        Turns.ApplyCardPlayRules();
    }

    private void OnVembaSetNextPlayer(int slot) => Turns.SetActiveSlot(slot);

    /// <summary>
    /// Tells three cases apart: the echo of a move already shown, a card that the server played in
    /// place of the player's own late one, and another seat's card. In the second case the late
    /// card goes back from the trick into its hand, and its sending is stopped, before the server's
    /// card flies.
    /// </summary>
    private float OnVembaCardPlayed(CardPlayedVO play)
    {
        var (card, hand) = (new Card(play.Card), HandOf(play.Slot));

        // The echo of the player's own move. A card that is still in their hand was played by the server, and is shown like any other.
        if (Turns.Controls(play.Slot) && hand?.Find(card) is null)
        {
            Turns.Confirm();
            Turns.SetActiveSlot(play.NextPlayer);
            return NoWait;
        }

        // On a slow line the server may have played for the player before their own card reached it.
        if (Turns.Controls(play.Slot) && Turns.Withdraw() is var (slot, late) && Trick.Remove(late))
            OpenCards(slot, [late.Value, .. HandOf(slot)?.Cards.Select(held => held.Card.Value) ?? []]);

        // Checked only after a late card has left the trick. If that card was the one that filled
        // it, the server's card would otherwise be refused. A card that already lies in the trick
        // is refused as well.
        var fitsTrick = _state.Contract is not null && Trick.Cards.Count < MessageReader.Seats && !Trick.Cards.Contains(card);
        if (!Expects(fitsTrick, VembaExtensionCommands.PlayedCard) || hand is null)
            return NoWait;

        // Played before the turn moves on, because the next seat's legal cards depend on this card
        // and on whether it broke trump.
        Turns.PlayCard(card, hand);
        Turns.SetActiveSlot(play.NextPlayer);
        return CardSeconds;
    }

    private float OnVembaTurnCompleted(int slot)
    {
        if (!Expects(Trick.Cards.Count > 0, VembaExtensionCommands.MiddleCardsWinner)
            || _state.Contract is not { } contract || HandOf(slot) is not { } winner)
        {
            return NoWait;
        }

        Trick.Sweep(winner);
        View.After(TrickView.SweepDelay, () => PlayAudio.Dispatch(VembaSounds.Instance.CardSweep));
        Badges.OnTurnWin(winner.Side, contract);
        // Follows the sweep, which has emptied the trick, so the winner's cards are judged as a
        // lead. They light up only when the wait is over.
        Turns.SetActiveSlot(slot);
        return SweepSeconds;
    }

    /// <summary>Rebuilds the running hand on a clean table.</summary>
    private void OnVembaGameDetails(GameDetailsVO details)
    {
        Reset();
        Trick.Clear();
        OpenCards(IngameModel.SlotFixed, details.OwnCards);
        // Without own cards the bidder is noted and made active, but no prompt is raised.
        _state.CardsDealed = details.OwnCards.Length > 0;
        if (details.Koz == (int)CardSuit.None)
        {
            _state.Chooser = (details.ChooserSlot, Bids.Pass);
            ResumeBidding();
            return;
        }

        var contract = SetIhale(new(details.HighestGuessSlot, details.HighestGuessValue, (CardSuit)details.Koz), details.BreakKoz);
        // The open hand belongs to the holder's partner, who sits half the seats further round.
        OpenCards(IngameModel.CalculateSlot(MessageReader.Seats / 2, contract.Slot), details.OpenedCards);
        // The newest card comes first in CenterCards, so the list is reversed to keep the trick in
        // play order. Of three cards, the oldest has age 2 and belongs to the seat 3 before the
        // next player, and the newest has age 0 and belongs to the seat just before.
        foreach (var (age, card) in details.CenterCards.Index().Reverse())
            Trick.Lay(new(new(card)), IngameModel.GetPosition(IngameModel.CalculateSlot(-(age + 1), details.NextPlayerSlot)));
        Badges.ShowContract(contract, details.HandTaken, details.OpponentHandTaken);
        View.SelectedSuitContainer.SetKoz(contract.Koz);

        // Last, because the legal cards depend on all of the above.
        Turns.SetActiveSlot(details.NextPlayerSlot);
        // ShowCoopInfo would tell the partner too; after a restore only the holder is reminded.
        if (contract.Slot == IngameModel.Slot)
            Prompts.ShowCoopInfo(contract.Slot, View);
    }

    private void OnSmartFoxUserExitRoom(ServerRoom room)
    {
        if (room != RoomService.CurrentGame || room.UserCount >= MessageReader.Seats)
            return;

        // The hands and the contract stay as they are; only the badges, the prompts and the turn
        // go.
        Badges.Hide();
        Prompts.CloseAll();
        Turns.SetActiveSlot(Turns.Nobody);
    }

    /// <summary>The turn's time is up. Only a card played for the player counts towards sending them from the table.</summary>
    private void OnIngameAutoPlay()
    {
        // Controls is false until there is a contract, so during the bidding this falls through to
        // the open dialog, which makes its default choice. During play the first card in hand
        // order that is not greyed is taken.
        var slot = IngameModel.ActiveSlot;
        if (Turns.Controls(slot) && HandOf(slot)?.Cards.FirstOrDefault(card => !card.IsDisabled()) is { } first)
        {
            Log.LogInformation("The time is up: playing {Card} for the player", first.Card);
            Gestures.OnCardClicked(first, autoPlay: true);
            return;
        }

        if (slot == IngameModel.Slot)
        {
            var dialog = ViewManagerService.Get<ChooseCountView>() ?? (View?)ViewManagerService.Get<ChooseSuitView>();
            (dialog?.Mediator as IDecision)?.ChooseDefault();
        }

        IngameCleanAutoPlayCount.Dispatch();
    }

    /// <summary>Notes who bids next, and prompts for it once the player can see their cards.</summary>
    private void SetChooser(int slot, int value)
    {
        // Stored even when no prompt follows, because ResumeBidding reads it back after the deal.
        _state.Chooser = (slot, value);
        if (slot == 0)
            Prompts.CloseBidDialog();
        else if (_state.CardsDealed)
            Prompts.AskForBid(slot, value);
    }

    private void ResumeBidding()
    {
        var (slot, value) = _state.Chooser;
        if (slot <= 0)
            return;

        // Makes the bidder active again, which restarts the timer now that the cards are in sight.
        Turns.SetActiveSlot(slot);
        SetChooser(slot, value);
    }

    private Contract SetIhale(Contract contract, bool kozBroken)
    {
        _state.Contract = contract;
        _state.KozBroken = kozBroken;
        Prompts.CloseAll();
        return contract;
    }

    /// <summary>Lays a seat's hand out face up. A hand with a hidden card in it is not shown at all.</summary>
    private void OpenCards(int slot, int[] cards)
    {
        // Otherwise the hand keeps what it shows: an empty array does not clear it. The views are
        // created lazily, after PlaceCards has destroyed the old ones.
        if (cards.Length > 0 && !cards.Contains(Card.FaceDown.Value) && HandOf(slot) is { } hand)
            hand.PlaceCards(cards.Select(value => Gestures.CreateCard(new(value), hand)));
    }

    private HandContainer? HandOf(int slot) => View.HandAt(IngameModel.GetPosition(slot));

    private bool Expects(bool isInOrder, string command)
    {
        // Only logs and hands the condition back, so the caller must return by itself when it is
        // false.
        if (!isInOrder)
            Log.LogWarning("Skipped {Command}, which is out of order", command);
        return isInOrder;
    }
}
