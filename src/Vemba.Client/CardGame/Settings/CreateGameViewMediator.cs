/*
 * Runs the form for a new table. Registering finds the salon by the view's RoomName, sets its
 * lowest stake and attaches the handlers. The minus and plus buttons move the stake within the
 * salon's range, and accepting sends the salon's name and the packed settings through CreateGame.
 * Accepting does not close the form in its handler; the close button and the DestroyCreateGame
 * signal do.
 */
using System.Globalization;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.CardGame.Settings;

/// <summary>Collects a new table's settings. Whether the player may open it is for the application's command to say.</summary>
public sealed class CreateGameViewMediator : ScreenMediator<CreateGameView>
{
    private const int BetStep = 1000;
    private const int UsualMinBet = 1000;
    private const int UsualMaxBet = 10_000;
    private const int SpectatorPlaces = 10;

    public required IRoomService RoomService { get; init; }
    public required CreateGameSignal CreateGame { get; init; }
    public required DestroyCreateGameSignal DestroyCreateGame { get; init; }

    private int Bet
    {
        // The field's text is the only store of the stake. Empty or unreadable text counts as 0,
        // and the setter has to write text that this parse can read back.
        get => int.TryParse(View.BetInputField.Text, CultureInfo.InvariantCulture, out var bet) ? bet : 0;
        set => View.BetInputField.Text = CasualNumberHelper.ToPlain(value);
    }

    private RoomVO? Salon => RoomService.GetRoom(View.RoomName);
    /// <summary>
    /// Looked up anew on each use. The usual limits stand in when the salon is not found or has no
    /// range of its own.
    /// </summary>
    private (int Min, int Max) Bets => Salon?.Bets ?? (UsualMinBet, UsualMaxBet);

    protected override void OnRegister()
    {
        // Without a salon the form closes before a handler is attached or a stake is set.
        if (Salon is not { } salon)
        {
            OnCloseButtonClicked();
            return;
        }

        Bet = Bets.Min;
        View.BetInputField.Submitted += OnReturnPressed;
        View.MinusButton.Clicked += OnMinusButtonClicked;
        View.PlusButton.Clicked += OnPlusButtonClicked;
        // The name is taken at registration, so a later change of the view's RoomName does not
        // alter where the table is opened.
        OnClick(View.AcceptButton, () => OnAcceptButtonClicked(salon.Name));
        View.CloseButton.Clicked += OnCloseButtonClicked;
        Listen(DestroyCreateGame, OnCloseButtonClicked);
    }

    private void OnReturnPressed() => View.BetInputField.Unfocus();

    /// <summary>
    /// With a range of 1000 to 10,000, a stake of 1500 would step to 500 and is raised to 1000.
    /// </summary>
    private void OnMinusButtonClicked() => setMinMax(Bet - BetStep);

    /// <summary>
    /// In the same range 9500 would step to 10,500 and is cut to 10,000.
    /// </summary>
    private void OnPlusButtonClicked() => setMinMax(Bet + BetStep);

    private void OnAcceptButtonClicked(string salon) => CreateGame.Dispatch(salon, Settings());

    private void OnCloseButtonClicked()
    {
        Close();
        PlayClick();
    }

    /// <summary>Only the steps keep to the salon's range. A typed bet is sent as it is.</summary>
    private void setMinMax(int bet) => Bet = bet >= Bets.Max ? Bets.Max : Math.Max(bet, Bets.Min);

    /// <summary>
    /// A bar with no choice sends 0. The switch for admitting spectators travels as a number of
    /// places in "sc", 10 or 0, and is therefore not among the flags of "boolArr".
    /// </summary>
    private ServerObject Settings() => new()
    {
        { "point", Bet },
        { "type", View.TypeToggleGroup.Value ?? 0 },
        { "timer", View.TimeToggleGroup.Value ?? 0 },
        { "gameCount", View.HandCountToggleGroup.Value ?? 0 },
        { "extraCount", View.SideCountToggleGroup.Value ?? 0 },
        { "level", View.LevelToggleGroup.Value ?? 0 },
        { "boolArr", Switches(View.Switches) },
        { "sc", View.Switches.SpectatorsEnabledSwitcher.Checked ? SpectatorPlaces : 0 },
    };

    private static ServerObject Switches(TableSwitches switches) => new()
    {
        { "cb1", switches.ChatsSwitcher.Checked },
        { "cb2", switches.SpectatorChatSwitcher.Checked },
        { "cb3", switches.SpectatorsSwitcher.Checked },
        { "cb4", switches.InviteOnlySwitcher.Checked },
        { "cb5", switches.BotsSwitcher.Checked },
    };
}
