namespace Vemba.Client.Server.Profiles;

/// <summary>Other players' profiles, blocking, friendships and the own membership.</summary>
public interface IUserProfileService
{
    /// <summary>One record, updated by every answer.</summary>
    VIPStatusVO VIPStatus { get; }

    /// <summary>The promise never fails; it is dropped when the connection is lost.</summary>
    Promise<UserProfileVO> Get(ServerUser user) => Get(user.Name);

    /// <inheritdoc cref="Get(ServerUser)"/>
    Promise<UserProfileVO> Get(string id);

    /// <summary>Blocks a user, or lifts the block.</summary>
    void Block(ServerUser user, bool status = true) => Block(user.Name, status);

    /// <inheritdoc cref="Block(ServerUser, bool)"/>
    void Block(string id, bool status = true);

    /// <summary>Asks for a friendship, or ends it.</summary>
    void AddFriend(ServerUser user, bool status = true) => AddFriend(user.Name, status);

    /// <inheritdoc cref="AddFriend(ServerUser, bool)"/>
    void AddFriend(string id, bool status = true);

    void AcceptFriendRequest(ServerUser user) => AcceptFriendRequest(user.Name);

    void AcceptFriendRequest(string id);

    void RequestVIPStatus();
}

/// <summary>The own membership.</summary>
public sealed class VIPStatusVO
{
    public bool Status { get; set; }

    /// <summary>When it ends, as the server writes it.</summary>
    public string Date { get; set; } = "";
}

/// <summary>The block between the own user and the named one is now of this type.</summary>
public sealed class UserBlockedSignal : Signal<string, int>;

/// <summary>The server has told the own membership.</summary>
public sealed class VIPStatusReceivedSignal : Signal<VIPStatusVO>;
