namespace Vemba.Client.Server.Chat;

/// <summary>Sends chat lines and vibrations, and keeps the private conversations for as long as the connection lasts.</summary>
public interface IChatService
{
    ChatSendResult Send(RoomVO room, string message);

    ChatSendResult Send(ServerRoom room, string message);

    ChatSendResult Send(ServerUser user, string message);

    ChatSendResult Send(string userId, string message);

    ChatSendResult SendVibration(ServerUser user);

    ChatSendResult SendVibration(string id);

    /// <summary>The live conversations by the other party's user name, oldest first.</summary>
    IReadOnlyDictionary<string, PrivateChatVO> GetPrivateChats();

    PrivateChatVO? GetPrivateChat(ServerUser user) => GetPrivateChat(user.Name);

    PrivateChatVO? GetPrivateChat(string id) => GetPrivateChats().GetValueOrDefault(id);

    /// <summary>Files a line in the conversation with whichever of the two is not the own user, and announces it.</summary>
    void AddPrivateChat(ServerUser sender, ServerUser recipient, string message, ServerObject? data = null);

    void ClearChat(ServerUser user) => ClearChat(user.Name);

    void ClearChat(string id);

    void ClearChats();
}

/// <summary>A line, sent or received, was filed in the conversation with this user.</summary>
public sealed class PrivateMessageSignal : Signal<ServerUser, PrivateChatMessageVO>;

/// <summary>This user has sent a vibration; its line is filed already.</summary>
public sealed class VibrationReceivedSignal : Signal<ServerUser>;
