namespace Vemba.Client.Frame.Connectivity;

/// <summary>Shows or clears the alert that asks the player to check the connection.</summary>
public sealed class InternetStatusChangedCommand : Command<InternetStatus>
{
    private const string AlertId = "internet";

    public required AlertPresenter Alerts { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Execute(InternetStatus status)
    {
        Alerts.Close(AlertId);
        if (status != InternetStatus.Reachable && !SmartFoxService.Client.IsConnected)
            Alerts.Show(new AlertVO(Alerts._("Lütfen internet bağlantınızı kontrol ediniz.")) { Id = AlertId });
    }
}
