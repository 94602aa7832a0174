namespace Vemba.Client.Look;

/// <summary>
/// The sorting orders of both canvases, back to front. Within one order the later node is in front.
/// The lobby, the salon and the table shell set none, and lie behind them all.
/// Above the orders stand the tiers: a screen in a higher tier is in front of every order of a lower one.
/// </summary>
public static class Layers
{
    /// <summary>The tier of the screens, both canvases' alike.</summary>
    public const int ScreenTier = 0;

    /// <summary>
    /// The first of the tiers that the view manager gives the always-on-top screens, one each in the order they were registered:
    /// the private chat, the report form that it opens, the invitation, the login form, the wait overlay and the alerts.
    /// </summary>
    public const int AlwaysOnTopTier = 1;

    /// <summary>Sheets that stand in for the platform's own, which no screen of the game can cover.</summary>
    public const int PlatformTier = 100;

    /// <summary>The card game's canvas.</summary>
    public const int CardTable = 10;

    public const int DraggedCard = 11;

    /// <summary>What a seat shows over the cards: speech bubbles and flying gifts.</summary>
    public const int SeatEffects = 20;

    /// <summary>A strip that the table's menu and chat may cover, so it stands among the screens.</summary>
    public const int ModelessAlert = 22;

    public const int Radio = 25;

    /// <summary>The table's menu and its overlay.</summary>
    public const int TableMenu = 30;

    public const int TableChat = 40;
    public const int SalonChat = 40;

    /// <summary>The card game's own forms, which the store may cover.</summary>
    public const int CardGameForm = 90;

    public const int Dialog = 100;

    /// <summary>A passing announcement, which no dialog should dim.</summary>
    public const int Banner = 200;

    public const int Lag = 250;
    public const int Promotion = 300;
    public const int DropdownList = 400;

    /// <summary>Within the wait overlay's tier.</summary>
    public const int WaitOverlay = 1000;

    /// <summary>A close button that must stay within reach during a wait: in the wait overlay's tier, over the overlay.</summary>
    public const int WayOut = 1050;
}
