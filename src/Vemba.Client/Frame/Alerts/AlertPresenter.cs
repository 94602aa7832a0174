namespace Vemba.Client.Frame.Alerts;

/// <summary>Translated alerts for commands and services, which have no screen to show them through.</summary>
public sealed class AlertPresenter
{
    private const float ReplacementSeconds = 0.1f;

    public required ShowAlertSignal ShowAlert { get; init; }
    public required DestroyAlertViewWithIdSignal DestroyAlertViewWithId { get; init; }
    public required ILocalizationService LocalizationService { get; init; }
    public required Scheduler Scheduler { get; init; }

    public string _(string text, params object?[] args) => LocalizationService._(text, args);

    public string _(Phrase text) => LocalizationService._(text);

    public AlertButtonVO Red(Phrase text, Action? onClicked = null) => AlertButtonVO.Red(LocalizationService._(text), onClicked);

    public AlertButtonVO Green(Phrase text, Action? onClicked = null) => AlertButtonVO.Green(LocalizationService._(text), onClicked);

    public void Show(AlertVO alert) => ShowAlert.Dispatch(alert);

    public void Show(string text, params AlertButtonVO[] buttons) => Show(new AlertVO(text, buttons));

    public void Close(string id) => DestroyAlertViewWithId.Dispatch(id);

    /// <summary>Closes the alerts of the same id now, and shows this one a moment later, so that the change can be seen.</summary>
    public void Replace(AlertVO alert, Action? then = null)
    {
        Close(alert.Id ?? "");
        Scheduler.After(ReplacementSeconds, () =>
        {
            Show(alert);
            then?.Invoke();
        });
    }
}
