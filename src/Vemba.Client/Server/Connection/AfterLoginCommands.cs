using Vemba.Client.Control.Login;

namespace Vemba.Client.Server.Connection;

/// <summary>Follows a successful login step with the server login.</summary>
public sealed class LoginWithSmartFoxCommand : Command<bool>
{
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Execute(bool status)
    {
        if (status)
            SmartFoxService.Login();
    }
}

/// <summary>Has the credentials stored once the server has accepted them.</summary>
public sealed class TriggerSaveLoginCredentialsCommand : Command
{
    public required SaveLoginCredentialsSignal SaveLoginCredentials { get; init; }

    protected override void Execute() => SaveLoginCredentials.Dispatch();
}
