/*
 * Shows bids and tricks on badges attached to the seats. The constructor hangs a badge on each
 * seat indicator it finds, and ShowBid writes the bids. ShowContract then sets the starting count
 * of tricks, OnTurnWin raises it trick by trick, and ClearTurnWins empties it for another hand.
 * The count is kept per side and not per seat, so both partners' badges show the same number.
 */
using Vemba.Client.CardGame.Protocol;
using Vemba.Client.Control.Models;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Table;

namespace Vemba.Client.CardGame.Table;

/// <summary>The four badges, which hang on the shell's seats, and the count of tricks behind them.</summary>
internal sealed class Badges
{
    private const float ChangeSeconds = 0.5f;

    /// <summary>The side without the contract is safe from this many tricks on.</summary>
    private const int DefendersQuota = 2;

    private readonly IIngameModel _seats;
    private readonly ILocalizationService _texts;
    /// <summary>
    /// Holds only the seats that had an indicator at construction, so a lookup can come up empty.
    /// </summary>
    private readonly Dictionary<IngamePlayerPosition, HandCountView> _handCountIndicators = [];
    /// <summary>
    /// Ours belongs to the bottom and top seats, Theirs to the left and right.
    /// </summary>
    private (int Ours, int Theirs) _turnWins;

    public Badges(IIngameModel seats, ILocalizationService texts)
    {
        _seats = seats;
        _texts = texts;
        Hang(IngamePlayerPosition.Bottom, TableLayout.BottomSeat);
        Hang(IngamePlayerPosition.Right, TableLayout.RightSeat);
        Hang(IngamePlayerPosition.Top, TableLayout.TopSeat);
        Hang(IngamePlayerPosition.Left, TableLayout.LeftSeat);
    }

    /// <summary>
    /// A pass is written as a word and marked as not good, any other bid as its number. A seat
    /// without a badge is passed over.
    /// </summary>
    public void ShowBid(int slot, int count) => _handCountIndicators.GetValueOrDefault(_seats.GetPosition(slot))
        ?.Show(count == Bids.Pass ? _texts._("PAS") : CasualNumberHelper.ToPlain(count), isGood: count != Bids.Pass);

    /// <param name="ours">The tricks that the viewer's side has already taken.</param>
    public void ShowContract(Contract contract, int ours = 0, int theirs = 0)
    {
        // The counts are replaced and not added to, so a new hand starts at 0 by default and a
        // hand under way can start from the tricks already taken.
        _turnWins = (ours, theirs);
        ShowTricks(contract, fadeSeconds: 0);
        // The top seat makes room only when the viewer's own seat holds the contract, not when the
        // partner's does.
        PlaceTopSeat(overOpenHand: _seats.GetPosition(contract.Slot) == IngamePlayerPosition.Bottom);
    }

    public void OnTurnWin(IngamePlayerPosition winner, Contract contract)
    {
        // The trick is counted before the badges are redrawn, so they show it at once.
        if (IsOurs(winner))
            _turnWins.Ours++;
        else
            _turnWins.Theirs++;
        ShowTricks(contract, ChangeSeconds);
    }

    public void ClearTurnWins()
    {
        // Besides the count, the top seat has to go back to its usual size and height, or it would
        // stay moved from the last contract.
        _turnWins = default;
        Hide();
        PlaceTopSeat(overOpenHand: false);
    }

    /// <summary>
    /// Only hides the badges. The count of tricks stays until ClearTurnWins or ShowContract sets
    /// it.
    /// </summary>
    public void Hide()
    {
        foreach (var badge in _handCountIndicators.Values)
            badge.Active = false;
    }

    private static bool IsOurs(IngamePlayerPosition position) => position is IngamePlayerPosition.Bottom or IngamePlayerPosition.Top;

    /// <summary>Partners share one count.</summary>
    private int GetTurnWins(IngamePlayerPosition position) => IsOurs(position) ? _turnWins.Ours : _turnWins.Theirs;

    private void ShowTricks(Contract contract, float fadeSeconds)
    {
        // The contract's side is measured against its count: with a contract of 9, eight tricks
        // read "8/9" and turn good at "9/9". The other side shows a bare number, good from 2 on.
        var weHoldIt = IsOurs(_seats.GetPosition(contract.Slot));
        foreach (var (position, badge) in _handCountIndicators)
        {
            var taken = GetTurnWins(position);
            if (IsOurs(position) == weHoldIt)
                badge.Show($"{taken}/{contract.Count}", taken >= contract.Count, fadeSeconds);
            else
                badge.Show($"{taken}", taken >= DefendersQuota, fadeSeconds);
        }
    }

    /// <summary>The top seat makes room while the open hand lies there.</summary>
    private void PlaceTopSeat(bool overOpenHand)
    {
        // Without an open hand the target is scale 1 and the layout's own height, so the same two
        // animations also bring the seat back.
        var (scale, y) = overOpenHand ? TableLayout.TopSeatOverHand : (1, TableLayout.TopSeat.Position.Y);
        var topSeat = _seats.GetPlayerIndicator(IngamePlayerPosition.Top);
        topSeat?.ScaleTo(scale, ChangeSeconds);
        topSeat?.MoveYTo(y, ChangeSeconds);
    }

    private void Hang(IngamePlayerPosition position, SeatPlace place)
    {
        // A seat that has no indicator now gets no badge later either, since Hang is called only
        // from the constructor.
        if (_seats.GetPlayerIndicator(position) is not { } seat)
            return;

        var badge = _handCountIndicators[position] = new() { Anchor = place.BadgeAnchor, Floating = true };
        seat.Add(badge);
        // Puts the badge first among the seat's children, which is possible only after it has been
        // added.
        badge.SiblingIndex = 0;
    }
}
