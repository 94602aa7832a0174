/*
 * Draws the button from the service's state in a single method, Refresh, which sets everything
 * anew and so can be called at any moment: by the signal, the first answer, showing, hiding or its
 * own timer.
 */
namespace Vemba.Client.Screens.Store.Wheel;

/// <summary>Keeps the lobby's wheel button up to date. It rests while the lobby is hidden.</summary>
public sealed class FortuneWheelButtonViewMediator : ScreenMediator<FortuneWheelButtonView>
{
    private DelayedCall? _timer;

    public required IFortuneWheelService FortuneWheelService { get; init; }
    public required FortuneWheelTimeUpdatedSignal FortuneWheelTimeUpdated { get; init; }

    protected override void OnRegister()
    {
        Listen(FortuneWheelTimeUpdated, _ => Refresh());
        When(FortuneWheelService.Ask(), _ => Refresh());
        OnClick(View.Button, () =>
        {
            // Asked again at the click, since the button may show an older state; if the spin has
            // gone, the click only redraws it.
            if (FortuneWheelService.IsAvailable)
                ViewManagerService.Create<FortuneWheelView>();
            else
                Refresh();
        });
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();

    private void Refresh()
    {
        var isFree = FortuneWheelService.IsAvailable;
        // Ticks are needed only for a countdown that can be seen, so a free spin or a hidden view
        // stops them.
        if (isFree || !View.IsShown)
            _timer?.Kill();
        else if (_timer is not { IsRunning: true })
            _timer = View.Every(1, Refresh);

        View.LabelText.Active = isFree;
        View.TimerText.Active = !isFree;
        View.Button.Interactable = isFree;

        // Greying the button would make its countdown hard to read.
        View.Button.ShowsState = isFree;
        View.TimerText.Text = FortuneWheelService.TimeLeft;
        View.Animate(isFree && View.IsShown);
    }
}
