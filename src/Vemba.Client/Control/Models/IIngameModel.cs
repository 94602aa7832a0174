namespace Vemba.Client.Control.Models;

/// <summary>
/// The table that the user sits at or watches: who is drawn where, and whose turn it is. It holds no rules of the game.
/// Seats count from 1. An optional seat count or seat that is not positive means the current table's, or the bottom seat.
/// </summary>
public interface IIngameModel
{
    /// <summary>The pot before its last change.</summary>
    int LastCanak { get; set; }

    /// <summary>No game has been announced or has ended since the seats were laid out.</summary>
    bool IsFirstStart { get; set; }

    /// <summary>The card game has put up its table since the last reset.</summary>
    bool IsGameViewAdded { get; set; }

    bool AmISpectator { get; }
    bool AmIOwner { get; }

    /// <summary>The own seat; 0 for a spectator.</summary>
    int Slot { get; set; }

    /// <summary>The seat opposite the bottom one.</summary>
    int PartnerSlot { get; }

    /// <summary>The seat drawn at the bottom: the own one, or for a spectator the owner's.</summary>
    int SlotFixed { get; }

    /// <summary>A game was announced before the table had been joined, so the table screen opens the dialog itself.</summary>
    bool OpenGameStartingView { get; set; }

    /// <summary>The pot is breaking, and the next game's start waits for it.</summary>
    bool WaitForPotAnimation { get; set; }

    /// <summary>Whose break covers the table. No time runs against a player who cannot see their cards.</summary>
    ServerUser? BreakTaker { get; set; }

    /// <summary>Whose turn it is; -1 for nobody's. A change is announced with its position.</summary>
    int ActiveSlot { get; set; }

    IngamePlayerPosition ActivePosition { get; set; }

    /// <summary>The last seat whose turn it was; -1 for none.</summary>
    int PreviousSlot { get; }

    IngamePlayerPosition PreviousPosition { get; }

    float MaxPlayTimeSecs { get; set; }

    /// <summary>Forgets the seats, their anchors and the turn, and announces nothing.</summary>
    void Reset();

    void ClearPlayerIndicators();

    /// <summary>Keeps the node at which that position's seat is drawn.</summary>
    void RegisterPlayerIndicator(IngamePlayerPosition position, Node transform);

    Node? GetPlayerIndicator(IngamePlayerPosition position);

    Node? GetPlayerIndicator(int slot);

    IngamePlayerPosition GetPosition(int slot, int maxPlayers = -1);

    /// <summary>A position that has no seat at this table gives the bottom seat.</summary>
    int GetSlot(IngamePlayerPosition position, int maxPlayers = -1);

    /// <summary>The seat that many places after another, round the table in either direction.</summary>
    int CalculateSlot(int add, int currentSlot = -1, int maxPlayer = -1);
}
