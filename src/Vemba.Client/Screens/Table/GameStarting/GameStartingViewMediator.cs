/*
 * Gets the players ready for the next game while the dialog counts down ten seconds. The owner's
 * StartGame comes from the button or the end of the countdown, a seated player's from a separate
 * two-second timer. Both timers check the role when they fire, so a spectator can run through the
 * same code and send nothing. GameStarted closes the dialog.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;

namespace Vemba.Client.Screens.Table.GameStarting;

/// <summary>The owner confirms the start or lets the time run out; every other seated player gets ready without being asked.</summary>
public sealed class GameStartingViewMediator : ScreenMediator<GameStartingView>
{
    private const float CountdownSeconds = 10;
    private const float ReadyDelay = 2;

    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required Scheduler Scheduler { get; init; }
    public required GameStartedSignal GameStarted { get; init; }

    protected override void OnRegister()
    {
        IngameModel.OpenGameStartingView = false;
        // Without a game nothing is scheduled or wired, so the dialog leaves no late StartGame
        // behind.
        if (RoomService.CurrentGame is null)
        {
            Close();
            return;
        }

        // Not the dialog's own timer: a player who dismisses it at once must still get ready.
        Scheduler.After(ReadyDelay, () =>
        {
            if (IngameModel is { AmIOwner: false, AmISpectator: false })
                RoomService.StartGame();
        });

        Listen(GameStarted, OnGameStarted);
        OnClick(View.QuitButton, OnQuitButtonClicked);
        OnClick(View.OkButton, OkButtonClicked);
        View.StartNowButton.Clicked += OnStartNowButtonClicked;
        View.StartNowButton.Active = IngameModel.AmIOwner;
        View.OkButton.Active = !IngameModel.AmIOwner;
        InitTimer(CountdownSeconds);
    }

    private void InitTimer(float seconds) => View.TimerBar.Start(seconds, OnStartNowButtonClicked);

    private void OnGameStarted() => Close();

    private void OkButtonClicked() => Close();

    private void OnStartNowButtonClicked()
    {
        // The countdown ends here for everyone; for anyone but the owner the dialog closes without
        // StartGame.
        if (IngameModel.AmIOwner)
            RoomService.StartGame();
        Close();
        PlayClick();
    }

    private void OnQuitButtonClicked()
    {
        // For a spectator, quitting only closes the dialog.
        if (!IngameModel.AmISpectator)
            RoomService.LeaveGame();
        Close();
    }
}
