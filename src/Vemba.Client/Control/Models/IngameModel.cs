/*
 * Tracks the seats, the turn and the pot of the table in RoomService.CurrentGame. Screen positions
 * are not stored: each lookup counts places on from SlotFixed, so setting Slot turns the whole
 * layout at once. When injected, the model resets itself, announces the empty turn and then
 * follows the room variables for the pot. Later turn changes go out as a signal from the
 * ActiveSlot setter.
 */
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Control.Models;

/// <inheritdoc cref="IIngameModel"/>
public sealed class IngameModel : IIngameModel, IInjected
{
    private const int NoSlot = -1;
    private const int UsualSeatCount = 4;

    private readonly Dictionary<IngamePlayerPosition, Node> _playerIndicators = [];
    private int _activeSlot = NoSlot;
    private int _currentCanak;

    public required IRoomService RoomService { get; init; }
    public required SmartFoxRoomVariablesUpdateSignal SmartFoxRoomVariablesUpdate { get; init; }
    public required IngameActiveSlotChangedSignal IngameActiveSlotChanged { get; init; }

    public int LastCanak { get; set; }
    public bool IsFirstStart { get; set; } = true;
    public bool IsGameViewAdded { get; set; }
    public int Slot { get; set; }
    public bool OpenGameStartingView { get; set; }
    public bool WaitForPotAnimation { get; set; }
    public ServerUser? BreakTaker { get; set; }
    public int PreviousSlot { get; private set; } = NoSlot;
    public float MaxPlayTimeSecs { get; set; } = 30;

    public bool AmISpectator => Slot <= 0;
    public bool AmIOwner => Table is not null && Slot == GameRoomHelper.OwnerSlot(Table);
    /// <summary>
    /// Half the seats further on: at a table of four seat 3 faces seat 1, at a table of two seat 1
    /// faces seat 2.
    /// </summary>
    public int PartnerSlot => CalculateSlot(SeatCount / 2);
    public int SlotFixed => AmISpectator ? GameRoomHelper.OwnerSlot(Table) : Slot;
    public IngamePlayerPosition PreviousPosition => PositionOfTurn(PreviousSlot);

    public IngamePlayerPosition ActivePosition
    {
        get => PositionOfTurn(_activeSlot);
        // None is caught here because GetSlot would answer it with the bottom seat, which would
        // then get the turn.
        set => ActiveSlot = value == IngamePlayerPosition.None ? NoSlot : GetSlot(value);
    }

    public int ActiveSlot
    {
        get => _activeSlot;
        set
        {
            // Clamped before the comparison: at a table of four a 7 becomes 4, and is ignored if
            // seat 4 already has the turn.
            value = Math.Clamp(value, NoSlot, SeatCount);
            if (value == _activeSlot)
                return;

            // A pause is not a previous turn: going from 2 to -1 to 3 leaves PreviousSlot at 2.
            if (_activeSlot != NoSlot)
                PreviousSlot = _activeSlot;
            // Stored before the dispatch, because ActivePosition is worked out from this field.
            _activeSlot = value;
            IngameActiveSlotChanged.Dispatch(value, ActivePosition);
        }
    }

    private ServerRoom? Table => RoomService.CurrentGame;
    /// <summary>
    /// Must stay positive, as CalculateSlot divides by it; without a table or a usable MaxUsers it
    /// is 4.
    /// </summary>
    private int SeatCount => Table is { MaxUsers: > 0 and var seats } ? seats : UsualSeatCount;

    public void OnInjected()
    {
        Reset();
        IngameActiveSlotChanged.Dispatch(ActiveSlot, ActivePosition);
        SmartFoxRoomVariablesUpdate.AddListener((room, _, _) => TrackPot(room));
    }

    public void Reset()
    {
        _currentCanak = 0;
        LastCanak = GameRoomHelper.Canak(Table);
        // Set through the field, since the setter would dispatch the signal.
        _activeSlot = NoSlot;
        PreviousSlot = NoSlot;
        Slot = 0;
        OpenGameStartingView = IsGameViewAdded = false;
        BreakTaker = null;
        ClearPlayerIndicators();
    }

    public void ClearPlayerIndicators() => _playerIndicators.Clear();

    public void RegisterPlayerIndicator(IngamePlayerPosition position, Node transform) => _playerIndicators[position] = transform;

    public Node? GetPlayerIndicator(IngamePlayerPosition position) => _playerIndicators.GetValueOrDefault(position);

    public Node? GetPlayerIndicator(int slot) => GetPlayerIndicator(GetPosition(slot));

    public IngamePlayerPosition GetPosition(int slot, int maxPlayers = -1)
    {
        foreach (var (places, position) in PositionsInSeatOrder(maxPlayers).Index())
        {
            if (slot == SlotAt(places))
                return position;
        }

        return IngamePlayerPosition.None;
    }

    /// <summary>
    /// IndexOf gives -1 for a position missing from the layout, and SlotAt turns anything below 1
    /// into the bottom seat.
    /// </summary>
    public int GetSlot(IngamePlayerPosition position, int maxPlayers = -1) =>
        SlotAt(Array.IndexOf(PositionsInSeatOrder(maxPlayers), position));

    public int CalculateSlot(int add, int currentSlot = -1, int maxPlayer = -1)
    {
        var seats = maxPlayer > 0 ? maxPlayer : SeatCount;
        var from = currentSlot > 0 ? currentSlot : SlotFixed;
        // The added seat count keeps the sum from going negative when counting backwards: with
        // four seats, -1 from seat 1 is (0 - 1 + 4) % 4 + 1 = 4, and 2 from seat 3 is (2 + 2 + 4)
        // % 4 + 1 = 1.
        return (from - 1 + add % seats + seats) % seats + 1;
    }

    private IngamePlayerPosition PositionOfTurn(int slot) => slot > 0 ? GetPosition(slot) : IngamePlayerPosition.None;

    private int SlotAt(int placesAfterBottom) => placesAfterBottom > 0 ? CalculateSlot(placesAfterBottom) : SlotFixed;

    /// <summary>
    /// The index is the number of places after the bottom seat. With seat 3 at the bottom of a
    /// table of four, seat 4 is Right, 1 is Top and 2 is Left.
    /// </summary>
    private IngamePlayerPosition[] PositionsInSeatOrder(int maxPlayers) => (maxPlayers > 0 ? maxPlayers : SeatCount) == 2
        ? [IngamePlayerPosition.Bottom, IngamePlayerPosition.Top]
        : [IngamePlayerPosition.Bottom, IngamePlayerPosition.Right, IngamePlayerPosition.Top, IngamePlayerPosition.Left];

    /// <summary>The server empties the pot before it reports who has won it, so the result needs the figure from before.</summary>
    private void TrackPot(ServerRoom room)
    {
        var pot = GameRoomHelper.Canak(room);
        // Updates that leave the pot alone are skipped, or they would overwrite LastCanak: after
        // 40 falls to 0 it stays 40, however often 0 is reported again.
        if (room.Id == Table?.Id && pot != _currentCanak)
        {
            LastCanak = _currentCanak;
            _currentCanak = pot;
        }
    }
}
