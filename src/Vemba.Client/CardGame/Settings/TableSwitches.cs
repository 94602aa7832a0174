/*
 * Holds the six switches of a table in a grid whose number of columns the caller picks. The form
 * for a new table lets the player set them, and its mediator reads their Checked values on
 * accepting. The dialog for an existing table calls Show to overwrite them with that table's
 * settings.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.CardGame.Settings;

/// <summary>A table's six switches with their names. They start as most players want them for a new table.</summary>
public sealed class TableSwitches : Grid
{
    private const float RowHeight = 52;

    /// <summary>
    /// The switches are created by their property initializers, which run before this body, so they
    /// can be placed here.
    /// </summary>
    public TableSwitches(int columns)
        : base(columns, RowHeight, Theme.GapSmall) => this.Holding(
            Named(N_("Sohbet"), ChatsSwitcher),
            Named(N_("İzleyici Girişi"), SpectatorsEnabledSwitcher),
            Named(N_("İzleyici Sohbeti"), SpectatorChatSwitcher),
            Named(N_("El izleyiciye açık"), SpectatorsSwitcher),
            Named(N_("Davetli Masa"), InviteOnlySwitcher),
            Named(N_("Bot Aktif"), BotsSwitcher));

    public UISwitcher ChatsSwitcher { get; } = new();
    public UISwitcher SpectatorsEnabledSwitcher { get; } = new();
    public UISwitcher SpectatorChatSwitcher { get; } = new();

    /// <summary>Spectators see the hand of the seat that they watch from.</summary>
    public UISwitcher SpectatorsSwitcher { get; } = new() { Checked = false };

    public UISwitcher InviteOnlySwitcher { get; } = new() { Checked = false };
    public UISwitcher BotsSwitcher { get; } = new();

    /// <summary>
    /// Sets all six, so nothing of the starting values is left on display.
    /// </summary>
    public void Show(GameRoomSettingsHelper settings)
    {
        ChatsSwitcher.Checked = settings.GeneralChat;
        // The setting is a number of places and the switch only tells whether there are any: 10
        // turns it on, 0 turns it off.
        SpectatorsEnabledSwitcher.Checked = settings.SpectatorCount > 0;
        SpectatorChatSwitcher.Checked = settings.SpectatorChat;
        SpectatorsSwitcher.Checked = settings.HandOpenToSpectators;
        InviteOnlySwitcher.Checked = settings.InvitationOnly;
        BotsSwitcher.Checked = settings.BotsActive;
    }

    /// <summary>
    /// The caption takes the spare width, which pushes the switch to the far end of the slip.
    /// </summary>
    private static Row Named(Phrase name, UISwitcher switcher) =>
        new Row(Theme.GapSmall) { new Caption(name, Theme.Body).Growing(), switcher }
            .On(Theme.Slip, new(Left: Theme.Gap, Right: Theme.GapSmall));
}
