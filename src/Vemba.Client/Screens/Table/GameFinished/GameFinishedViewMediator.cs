/*
 * Shows a game's result and turns the answer into the next step. The result record goes out by
 * PutGameFinishedDetails together with the container it is to be written into. Accepting and the
 * end of the ten-second countdown share OnAcceptButtonClicked, while quitting leaves the game.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.GameStarting;

namespace Vemba.Client.Screens.Table.GameFinished;

/// <summary>A player who accepts the result, or lets the time run out, is ready for the next game.</summary>
public sealed class GameFinishedViewMediator : ScreenMediator<GameFinishedView>
{
    private const float CountdownSeconds = 10;

    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required PutGameFinishedDetailsSignal PutGameFinishedDetails { get; init; }
    public required GameIdleSignal GameIdle { get; init; }

    protected override void OnRegister()
    {
        // The result replaces an announcement of the next game that is still open.
        ViewManagerService.Destroy<GameStartingView>();
        View.AcceptButton.Clicked += OnAcceptButtonClicked;
        OnClick(View.QuitButton, OnQuitButtonClicked);
        if (View.Data is { } result)
            PutGameFinishedDetails.Dispatch(View.Container, result);
        InitTimer(CountdownSeconds);
    }

    private void InitTimer(float seconds) => View.TimerBar.Start(seconds, OnAcceptButtonClicked);

    private void OnAcceptButtonClicked()
    {
        // A spectator doesn't call StartGame, but still closes the dialog and sends GameIdle.
        if (!IngameModel.AmISpectator)
            RoomService.StartGame();
        Close();
        PlayClick();
        GameIdle.Dispatch();
    }

    private void OnQuitButtonClicked()
    {
        RoomService.LeaveGame();
        Close();
    }
}
