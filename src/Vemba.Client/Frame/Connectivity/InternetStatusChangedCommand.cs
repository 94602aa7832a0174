namespace Vemba.Client.Frame.Connectivity;

/// <summary>Shows or clears the alert that asks the player to check the connection.</summary>
public sealed class InternetStatusChangedCommand : Command<InternetStatus>
{
    private const string AlertId = "internet";

    public required ShowAlertSignal ShowAlert { get; init; }
    public required DestroyAlertViewWithIdSignal DestroyAlertViewWithId { get; init; }
    public required ILocalizationService LocalizationService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Execute(InternetStatus status)
    {
        DestroyAlertViewWithId.Dispatch(AlertId);
        if (status != InternetStatus.Reachable && !SmartFoxService.Client.IsConnected)
            ShowAlert.Dispatch(new(LocalizationService._("Lütfen internet bağlantınızı kontrol ediniz.")) { Id = AlertId });
    }
}
