namespace Vemba.Client.Server.Rooms;

/// <summary>The rooms the own user is in, the lobby's salons, and every request about salons and tables.</summary>
/// <remarks>A salon is a room and a room group of one name; a table is a game room. An operation without its room does nothing.</remarks>
public interface IRoomService
{
    /// <summary>Oldest first. A salon counts as joined as soon as its group is subscribed.</summary>
    IReadOnlyList<ServerRoom> JoinedRooms { get; }

    /// <summary>The salon joined last, or else the lobby.</summary>
    ServerRoom? CurrentRoom { get; }

    /// <summary>The table the own user plays or watches at.</summary>
    ServerRoom? CurrentGame { get; }

    /// <summary>A copy of the salon list, in display order.</summary>
    RoomVO[] Rooms { get; }

    /// <summary>What is to be done once a salon has been joined.</summary>
    JoinAndPlayVO? JoinAndPlayInfo { get; set; }

    bool IsJoined(ServerRoom? room);

    void RequestRooms();

    /// <summary>Merges by name: a known salon keeps its record, and one that is not given stays.</summary>
    void SetRooms(RoomVO[] rooms);

    RoomVO? GetRoom(string? name);

    void SubscribeRoom(string name);

    void UnsubscribeRoom(string name);

    void JoinRoom(string name);

    void LeaveRoom(string name);

    /// <summary>Leaves a room that is not a table.</summary>
    void LeaveRoom(ServerRoom? room);

    /// <summary>Creates a table in the current salon.</summary>
    void CreateGame(ServerObject settings);

    /// <summary>Creates a table in a salon, which is joined first if need be.</summary>
    void CreateGame(string id, ServerObject settings) => CreateGame(GetRoom(id), settings);

    /// <inheritdoc cref="CreateGame(string, ServerObject)"/>
    void CreateGame(RoomVO? vo, ServerObject settings);

    /// <inheritdoc cref="CreateGame(string, ServerObject)"/>
    void CreateGame(ServerRoom? room, ServerObject? settings);

    /// <summary>Takes a seat at a table, or watches when the slot is below 1.</summary>
    void JoinGame(ServerRoom? room, int slot = -1);

    /// <inheritdoc cref="JoinGame(ServerRoom, int)"/>
    void JoinGame(string id, int slot = -1);

    void SpectatorToPlayer(string roomName, int slot);

    void LeaveGame(ServerRoom? room);

    void LeaveGame(string id);

    void LeaveGame() => LeaveGame(CurrentGame);

    /// <summary>Asks the server to remove a table.</summary>
    void DeleteGame(ServerRoom game);

    /// <summary>Asks the server for any free seat.</summary>
    void PlayNow();

    /// <summary>Asks for any free seat in a salon, which is joined first if need be.</summary>
    void PlayNow(string id) => PlayNow(GetRoom(id));

    /// <inheritdoc cref="PlayNow(string)"/>
    void PlayNow(RoomVO? vo);

    /// <inheritdoc cref="PlayNow(string)"/>
    void PlayNow(ServerRoom? room);

    /// <summary>Whether that user's invitations are shown.</summary>
    bool CanInvite(ServerUser user);

    void AddToInviteBlocked(ServerUser user);

    void RemoveFromInviteBlocked(ServerUser user);

    void InviteToGame(ServerRoom game, ServerUser user);

    /// <param name="block">Whether a refusal also blocks the inviter's later invitations.</param>
    void InviteReply(ServerInvitation invitation, InvitationReply reply, bool block = true);

    /// <summary>Asks for a break, or ends it.</summary>
    void PauseGame(bool status) => PauseGame(status, CurrentGame);

    /// <inheritdoc cref="PauseGame(bool)"/>
    void PauseGame(bool status, ServerRoom? game);

    /// <summary>Says that the own seat is ready; a spectator sends nothing.</summary>
    void StartGame() => StartGame(CurrentGame);

    /// <inheritdoc cref="StartGame()"/>
    void StartGame(ServerRoom? game);

    void KickUser(ServerUser user) => KickUser(user.Name);

    void KickUser(string id);

    void VoteKick(ServerUser user, bool response) => VoteKick(user.Name, response);

    void VoteKick(string id, bool response);
}

/// <summary>The salon list has changed.</summary>
public sealed class SmartFoxRoomsUpdatedSignal : Signal<RoomVO[]>;

/// <summary>A request to join the named room, or to sit down in it, is about to leave.</summary>
public sealed class SmartFoxJoinRoomStartedSignal : Signal<string>;
