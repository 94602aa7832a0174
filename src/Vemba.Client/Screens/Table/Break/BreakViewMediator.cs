/*
 * Runs the break dialog from the pause signal: OnPauseGame shows the break through Init or closes
 * the dialog. Registration listens first and then replays View.Status, so both paths meet in
 * OnPauseGame. The player on break gets the abort button; the others get a countdown that closes
 * the dialog when it reaches zero.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Table.Break;

/// <summary>Whoever takes the break can end it; everyone else sees how long it may still last.</summary>
public sealed class BreakViewMediator : ScreenMediator<BreakView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required PauseGameSignal PauseGame { get; init; }

    protected override void OnRegister()
    {
        Listen(PauseGame, OnPauseGame);
        OnClick(View.AbortButton, OnAbortButtonClicked);

        // A break can begin and end within one frame, before this listens.
        OnPauseGame(View.Status);
    }

    protected override void OnRemove() => IngameModel.BreakTaker = null;

    private void OnPauseGame(bool isPaused)
    {
        if (isPaused)
            Init();
        else
            Close();
    }

    private void OnAbortButtonClicked()
    {
        RoomService.PauseGame(false);
        Close();
    }

    private void Init()
    {
        if (View.User is not { } user)
        {
            Close();
            return;
        }

        var isMine = SmartFoxService.IsItMe(user);
        View.DetailsText.Text = _("{0}\nMola Hakkını Kullanıyor...", UserHelper.ScreenName(user));
        View.AbortButton.Active = isMine;
        View.TimerContainer.Active = !isMine;
        // Stops a countdown left from an earlier pause signal, which would otherwise write to the
        // same label as the new one.
        View.TimerText.KillTweens();
        if (isMine)
            return;

        ShowSeconds(View.Timeout);
        // Linear over its own length, so the number falls by one a second: a Timeout of 30 reads
        // about 20 after 10 seconds.
        View.TimerText.Animate(View.Timeout, 0, View.Timeout, ShowSeconds).Eased(Ease.Linear).Then(Close);
    }

    private void ShowSeconds(float left) => View.TimerText.Text = CasualNumberHelper.ToPlain((long)left);
}
