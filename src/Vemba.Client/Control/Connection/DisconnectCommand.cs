using Vemba.Client.Control.Login;

namespace Vemba.Client.Control.Connection;

/// <summary>Logs out and closes the connection. The login screen that follows the loss waits for a button.</summary>
public sealed class DisconnectCommand : Command
{
    private const float LogoutSeconds = 5;

    public required ILoginService LoginService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxLogoutResultSignal SmartFoxLogoutResult { get; init; }
    public required Scheduler Scheduler { get; init; }

    protected override void Execute()
    {
        LoginService.ClearAuthenticationData(deep: false, LoginType.NONE);

        // This very client: should the connection be lost first, the next one must not be closed in its place.
        var client = SmartFoxService.Client;
        SmartFoxLogoutResult.AddOnce(Close);
        if (client.IsConnected)
            Scheduler.After(LogoutSeconds, () => Close(null));
        SmartFoxService.Logout();

        void Close(ServerEvent? logout)
        {
            SmartFoxLogoutResult.RemoveListener(Close);
            if (client.IsConnected)
                client.Disconnect();
        }
    }
}
