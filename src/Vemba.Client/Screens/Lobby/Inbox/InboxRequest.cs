namespace Vemba.Client.Screens.Lobby.Inbox;

/// <summary>What the one inbox command is asked to do, and what its reply answers.</summary>
internal enum InboxOperation
{
    Count = 1,
    List = 2,
    Delete = 3,
}

/// <summary>The inbox's side of the protocol.</summary>
internal static class InboxRequest
{
    public const string OperationKey = "t";
    public const string IdKey = "id";

    public static void AskInbox(this ISmartFoxService server, InboxOperation operation, int? id = null)
    {
        var parameters = new ServerObject { { OperationKey, (int)operation } };
        if (id is { } messageId)
            parameters.Add(IdKey, messageId);
        server.SendExtension(SmartFoxExtensionCommands.GetMessage, parameters);
    }
}
