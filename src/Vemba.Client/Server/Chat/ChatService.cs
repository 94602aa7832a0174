/*
 * Sends chat lines and vibrations to the server and keeps the private conversations in memory. The
 * overloads that take a name look up the room or user and return None if the client does not know
 * it; the others do the sending. A private line or vibration is also filed at once through
 * FileOwnLine and AddPrivateChat, which announces it. A lost connection empties the store.
 */
namespace Vemba.Client.Server.Chat;

/// <inheritdoc cref="IChatService"/>
public sealed class ChatService : IChatService, IInjected
{
    /// <summary>
    /// Keyed by the other party's user name. The ordered dictionary keeps the order in which
    /// conversations began, which a plain dictionary does not promise.
    /// </summary>
    private readonly OrderedDictionary<string, PrivateChatVO> _privateChats = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required ILocalizationService LocalizationService { get; init; }
    public required PrivateMessageSignal PrivateMessage { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }

    /// <summary>The line that a vibration leaves in a conversation.</summary>
    public static Phrase VibrationLine => N_("titreşim gönderdi.");

    public void OnInjected() => SmartFoxConnectionLost.AddListener((_, _) => ClearChats());

    public ChatSendResult Send(RoomVO room, string message) =>
        SmartFoxService.Client.GetRoomByName(room.Name) is { } salon ? Send(salon, message) : ChatSendResult.None;

    public ChatSendResult Send(ServerRoom room, string message)
    {
        SmartFoxService.Send(new PublicMessageRequest(message, OwnLook().WithOptional("roomType", room.IsGame ? null : "static"), room));
        // Sent means that the request was handed over, not that the server accepted or delivered
        // it.
        return ChatSendResult.Sent;
    }

    public ChatSendResult Send(ServerUser user, string message)
    {
        var look = OwnLook();
        SmartFoxService.Send(new PrivateMessageRequest(message, user.Id, look));
        // Filed with the same look that was sent, so the own copy carries the fonts and colours
        // the recipient gets.
        FileOwnLine(user, message, look);
        return ChatSendResult.Sent;
    }

    public ChatSendResult Send(string userId, string message) =>
        SmartFoxService.Client.GetUserByName(userId) is { } user ? Send(user, message) : ChatSendResult.None;

    public ChatSendResult SendVibration(ServerUser user)
    {
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.SendVibration, new() { { "receiver", user.Name } });
        // The phrase is translated now and stored as plain text, so a later change of language
        // leaves the line as it is.
        FileOwnLine(user, LocalizationService._(VibrationLine), look: null);
        return ChatSendResult.Sent;
    }

    public ChatSendResult SendVibration(string id) =>
        SmartFoxService.Client.GetUserByName(id) is { } user ? SendVibration(user) : ChatSendResult.None;

    /// <summary>
    /// This is the store itself, so opening or removing a conversation while looping over it makes
    /// the loop throw.
    /// </summary>
    public IReadOnlyDictionary<string, PrivateChatVO> GetPrivateChats() => _privateChats;

    public void AddPrivateChat(ServerUser sender, ServerUser recipient, string message, ServerObject? data = null)
    {
        var otherParty = SmartFoxService.IsItMe(sender) ? recipient : sender;
        var line = new PrivateChatMessageVO(sender, message, data);
        // Does nothing if the conversation exists, so earlier messages are kept.
        _privateChats.TryAdd(otherParty.Name, new(otherParty));
        _privateChats[otherParty.Name].Messages.Add(line);
        // Dispatched last, so that a listener that reads the conversation already finds the line
        // in it.
        PrivateMessage.Dispatch(otherParty, line);
    }

    public void ClearChat(string id) => _privateChats.Remove(id);

    public void ClearChats() => _privateChats.Clear();

    private ServerObject OwnLook() => ChatLook.Of(SmartFoxService.Me, SmartFoxService.Settings);

    private void FileOwnLine(ServerUser recipient, string message, ServerObject? look)
    {
        // Without an own user there is no sender to file under, so the line is skipped, though the
        // caller still returns Sent.
        if (SmartFoxService.Me is { } me)
            AddPrivateChat(me, recipient, message, look);
    }
}
