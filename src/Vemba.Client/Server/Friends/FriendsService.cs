/*
 * Keeps the friend list and the turned-down users in memory for one connection. RequestFriends
 * only sends; the answer comes through ParseFriendsCommand, which calls SetFriends to replace the
 * list and signal it.
 */
namespace Vemba.Client.Server.Friends;

/// <inheritdoc cref="IFriendsService"/>
public sealed class FriendsService : IFriendsService, IInjected
{
    private readonly HashSet<ServerUser> _blockedRequests = [];
    private FriendHelper[] _friends = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxFriendsUpdatedSignal SmartFoxFriendsUpdated { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }

    public void OnInjected() => SmartFoxConnectionLost.AddListener((_, _) =>
    {
        // Both are emptied so that nothing from the old connection shows in the next.
        _friends = [];
        _blockedRequests.Clear();
    });

    public void RequestFriends() => SmartFoxService.SendExtension(SmartFoxExtensionCommands.FacebookFriendsStatus);

    public FriendHelper[] GetFriends() => [.. _friends];

    public void SetFriends(FriendHelper[] items)
    {
        // Stored before the signal, so a listener that calls GetFriends already sees the new list.
        _friends = [.. items];
        SmartFoxFriendsUpdated.Dispatch(GetFriends());
    }

    public bool IsRequestsBlocked(ServerUser user) => _blockedRequests.Contains(user);

    public void BlockRequests(ServerUser user)
    {
        // The set ignores a repeated user, but the refusal is sent on each call.
        _blockedRequests.Add(user);
        SmartFoxService.Send(FriendRequests.TurnDown(SmartFoxService.Me, user.Name));
    }

    public void SendVL(string id) => SmartFoxService.SendExtension(SmartFoxExtensionCommands.SendVL, new() { { "receiverId", id } });
}
