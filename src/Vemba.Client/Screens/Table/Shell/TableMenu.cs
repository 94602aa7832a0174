/*
 * Connects the table's menu entries to their actions and keeps the break and scoreboard buttons in
 * step with the answers. OnRegister binds the entries through OnChosen, which closes the menu
 * before it acts. A break goes from AskForBreak through the confirmation to TakeBreak, and counts
 * as taken only when OnBreakNotice sees the own user as its taker. Reset makes the break available
 * again for the next game.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Store.Purchase;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>The table's menu and the buttons beside it. A player has one break in each game.</summary>
internal sealed class TableMenu : ShellPart
{
    /// <summary>
    /// True from the confirmed request until the own break is announced or the game is reset.
    /// </summary>
    private bool _amIPausedGame;

    public required PauseGameSignal PauseGame { get; init; }
    public required ScoreboardPrepareSignal ScoreboardPrepare { get; init; }
    public required ScoreboardReadySignal ScoreboardReady { get; init; }
    public required ScoreboardFailedSignal ScoreboardFailed { get; init; }
    public required ShowGameSettingsViewSignal ShowGameSettingsView { get; init; }
    public required ViewEnabledSignal ViewEnabled { get; init; }

    public override void Reset()
    {
        _amIPausedGame = false;
        View.BreakButton.Interactable = true;
    }

    protected override void OnRegister()
    {
        Shell.OnClick(View.DropdownButton, () => View.Dropdown.Active = !View.Dropdown.Active);
        OnChosen(View.BuyButton, () => ViewManagerService.OpenStore());
        OnChosen(View.BreakButton, AskForBreak);
        OnChosen(View.ScoreboardButton, AskForScores);
        OnChosen(View.GameSettingsButton, ShowGameSettingsView.Dispatch);
        OnChosen(View.QuitButton, () => RoomService.LeaveGame(Room));

        Shell.Listen(PauseGame, _ => OnBreakNotice());

        // A window that opens over the menu takes the player's attention, and the menu is not to wait under it.
        Shell.Listen(ViewEnabled, view =>
        {
            if (view is ProfileView or PrivateChatView)
                View.Dropdown.Active = false;
        });
        // Success and failure share one handler, since either answer must free the button that
        // AskForScores locked.
        Shell.Listen(ScoreboardReady, OnScoresAnswered);
        Shell.Listen(ScoreboardFailed, OnScoresAnswered);
    }

    private void OnChosen(Button entry, Action action) => Shell.OnClick(entry, () =>
    {
        View.Dropdown.Active = false;
        action();
    });

    private void AskForBreak()
    {
        if (IngameModel.AmISpectator)
        {
            Shell.ShowNotice(_("İzleyiciler bu özelliği kullanamaz"), N_("Kapat"));
            return;
        }

        Shell.ShowAlert.Dispatch(
            new(_("Mola almak istediğinize emin misiniz?"), AlertButtonVO.Red(_("Hayır")), AlertButtonVO.Green(_("Evet"), TakeBreak)));
    }

    private void TakeBreak()
    {
        // Set before the request goes out, so that the notice answering it finds the request
        // pending.
        _amIPausedGame = true;
        RoomService.PauseGame(true, Room);
    }

    /// <summary>A refused request stays pending, and another player's break must not pass for its answer.</summary>
    private void OnBreakNotice()
    {
        // If another player's break is announced first, the taker is not the own user: the request
        // stays pending and the button stays usable. Only the own break uses up the one for this
        // game.
        if (_amIPausedGame && IngameModel.BreakTaker is { } taker && Shell.SmartFoxService.IsItMe(taker))
        {
            _amIPausedGame = false;
            View.BreakButton.Interactable = false;
        }
    }

    private void AskForScores()
    {
        // Locked until an answer comes, so a second request cannot be sent while one is open.
        View.ScoreboardButton.Interactable = false;
        ScoreboardPrepare.Dispatch();
    }

    private void OnScoresAnswered() => View.ScoreboardButton.Interactable = true;
}
