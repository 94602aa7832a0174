namespace Vemba.Client.Look;

/// <summary>
/// The sorting orders of both canvases, back to front. Within one order the later node is in front.
/// The lobby, the salon and the table shell set none, and lie behind them all.
/// </summary>
public static class Layers
{
    /// <summary>The card game's canvas.</summary>
    public const int CardTable = 10;

    public const int DraggedCard = 11;

    /// <summary>What a seat shows over the cards: speech bubbles and flying gifts.</summary>
    public const int SeatEffects = 20;

    public const int ModelessAlert = 22;
    public const int Radio = 25;

    /// <summary>The table's menu and its overlay.</summary>
    public const int TableMenu = 30;

    public const int TableChat = 40;
    public const int SalonChat = 40;

    /// <summary>The card game's own forms, which the store may cover.</summary>
    public const int CardGameForm = 90;

    public const int Dialog = 100;

    /// <summary>Floats over the screens and their dialogs.</summary>
    public const int PrivateChat = 110;

    /// <summary>Over the private chat, which can open it.</summary>
    public const int ReportForm = 120;

    /// <summary>An invitation runs out, so nothing that the player has opened may hide it.</summary>
    public const int Invitation = 130;

    /// <summary>A passing announcement, which no dialog should dim.</summary>
    public const int Banner = 200;

    public const int Lag = 250;
    public const int Promotion = 300;
    public const int DropdownList = 400;
    public const int WaitOverlay = 1000;

    /// <summary>A close button that must stay within reach during a wait.</summary>
    public const int WayOut = 1050;

    public const int Alert = 1100;

    /// <summary>Sheets that stand in for the platform's own, which no screen of the game can cover.</summary>
    public const int Platform = 2000;
}
