namespace Vemba.Client.Server.Chat;

/// <summary>Files a private line, unless the own private chat is switched off.</summary>
public sealed class SmartFoxPrivateMessageCommand : Command<ServerUser, string, ServerObject?>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IChatService ChatService { get; init; }

    protected override void Execute(ServerUser sender, string message, ServerObject? data)
    {
        // The server echoes the own lines, which were filed when they were sent.
        if (SmartFoxService is { Me: { } me, Settings.PrivateChat: 1 } && !SmartFoxService.IsItMe(sender))
            ChatService.AddPrivateChat(sender, me, message, data);
    }
}

/// <summary>Files and announces a vibration from a known user, unless the own private chat is switched off.</summary>
public sealed class VibrationReceivedCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.SendVibration)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IChatService ChatService { get; init; }
    public required ILocalizationService LocalizationService { get; init; }
    public required VibrationReceivedSignal VibrationReceived { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (SmartFoxService is not { Me: { } me, Settings.PrivateChat: 1 }
            || SmartFoxService.Client.GetUserByName(data.GetUtfString("sender")) is not { } sender)
            return;

        ChatService.AddPrivateChat(sender, me, LocalizationService._(Chat.ChatService.VibrationLine));
        VibrationReceived.Dispatch(sender);
    }
}

/// <summary>Shows an administrator's message in place of the one before it.</summary>
public sealed class SmartFoxAdminMessageCommand : Command<ServerUser, string>
{
    private const string AlertId = "AdminMessage";

    public required AlertPresenter Alerts { get; init; }

    protected override void Execute(ServerUser sender, string message) =>
        Alerts.Replace(new(Alerts._("ADMİN MESAJI") + "\n" + Markup.Escape(message), Alerts.Red(N_("KAPAT"))) { Id = AlertId });
}
