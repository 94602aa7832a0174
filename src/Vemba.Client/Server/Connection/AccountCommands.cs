namespace Vemba.Client.Server.Connection;

/// <summary>Asks for the account's e-mail address after a login.</summary>
public sealed class RequestEmailCommand : Command
{
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Execute() => SmartFoxService.RequestEmail();
}

/// <summary>Keeps the account's e-mail address.</summary>
public sealed class ParseEmailCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.SendEmail)
{
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Handle(ServerObject data) => SmartFoxService.Email = data.GetUtfString("email");
}

/// <summary>Replaces the own settings by the ones the server has stored.</summary>
public sealed class SetUserSettingsCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.SetUserSettings)
{
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void Handle(ServerObject data) => SmartFoxService.Settings?.Data = data;
}
