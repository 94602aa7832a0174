namespace Vemba.Client.Server.Friends;

/// <summary>The own friend list, and the users whose requests were turned down. Both last as long as the connection.</summary>
public interface IFriendsService
{
    void RequestFriends();

    /// <summary>A copy of the list.</summary>
    FriendHelper[] GetFriends();

    void SetFriends(FriendHelper[] items);

    bool IsRequestsBlocked(ServerUser user);

    /// <summary>Turns a user's request down, and the later ones with it.</summary>
    void BlockRequests(ServerUser user);

    /// <summary>Sends a friend a gift of chips.</summary>
    void SendVL(ServerUser user) => SendVL(user.Name);

    /// <inheritdoc cref="SendVL(ServerUser)"/>
    void SendVL(string id);
}

/// <summary>A new friend list has arrived.</summary>
public sealed class SmartFoxFriendsUpdatedSignal : Signal<FriendHelper[]>;

/// <summary>This user asks for the own user's friendship.</summary>
public sealed class FriendRequestSignal : Signal<ServerUser>;
