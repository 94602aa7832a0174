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
        get => int.TryParse(View.BetInputField.Text, CultureInfo.InvariantCulture, out var bet) ? bet : 0;
        set => View.BetInputField.Text = CasualNumberHelper.ToPlain(value);
    }

    protected override void OnRegister()
    {
        if (RoomService.GetRoom(View.RoomName) is not { } salon)
        {
            Close();
            return;
        }

        Bet = BetsOf(salon).Min;
        View.BetInputField.Submitted += View.BetInputField.Unfocus;
        OnClick(View.MinusButton, () => setMinMax(salon, Bet - BetStep));
        OnClick(View.PlusButton, () => setMinMax(salon, Bet + BetStep));
        OnClick(View.AcceptButton, () => CreateGame.Dispatch(salon.Name, Settings()));
        OnClick(View.CloseButton, Close);
        Listen(DestroyCreateGame, Close);
    }

    private static (int Min, int Max) BetsOf(RoomVO salon) => salon.Bets ?? (UsualMinBet, UsualMaxBet);

    /// <summary>Only the steps keep to the salon's range. A typed bet is sent as it is.</summary>
    private void setMinMax(RoomVO salon, int bet)
    {
        var (min, max) = BetsOf(salon);
        Bet = bet >= max ? max : Math.Max(bet, min);
    }

    private ServerObject Settings() => new()
    {
        { "point", Bet },
        { "type", View.TypeToggleGroup.Value },
        { "timer", View.TimeToggleGroup.Value },
        { "gameCount", View.HandCountToggleGroup.Value },
        { "extraCount", View.SideCountToggleGroup.Value },
        { "level", View.LevelToggleGroup.Value },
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
