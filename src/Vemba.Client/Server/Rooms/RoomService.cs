/*
 * Turns the lobby's wishes about salons, tables and invitations into server requests, and keeps
 * the salon list. Membership is not tracked here: it is read from JoinedRoomList, which changes
 * only when the server's events arrive, so a request has no effect on CurrentRoom or CurrentGame
 * until then. Calls that name a salon go through JoinAndPlay, which either acts at once or stores
 * JoinAndPlayInfo and subscribes to the salon; carrying out the stored plan is left to the code
 * that reads that property. A lost connection clears the salon list and the plan.
 */
namespace Vemba.Client.Server.Rooms;

/// <inheritdoc cref="IRoomService"/>
public sealed class RoomService : IRoomService, IInjected
{
    /// <summary>The room in which the server places everyone after the login.</summary>
    public const string LobbyName = "lobby";

    /// <summary>The key under which an invitation and its reply name the table.</summary>
    public const string InvitedRoomKey = "roomName";

    private const string ZoneName = "Vembalux";
    private const int InvitationSeconds = 10;

    /// <summary>
    /// Holds user names, not user objects, so a block still applies when the same user appears as a
    /// new object. It is kept when the connection is lost.
    /// </summary>
    private readonly HashSet<string> _inviteBlockedUsers = [];
    private List<RoomVO> _rooms = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required JoinedRoomList Joined { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required SmartFoxRoomsUpdatedSignal SmartFoxRoomsUpdated { get; init; }
    public required SmartFoxJoinRoomStartedSignal SmartFoxJoinRoomStarted { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }

    public IReadOnlyList<ServerRoom> JoinedRooms => Joined.Rooms;
    public ServerRoom? CurrentRoom => Joined.LastSalon;
    public ServerRoom? CurrentGame => Joined.LastTable;
    public RoomVO[] Rooms => [.. _rooms];
    public JoinAndPlayVO? JoinAndPlayInfo { get; set; }

    /// <summary>
    /// A plan made on the old connection must not outlive it, so it is dropped together with the
    /// salons. No update signal is dispatched for the emptied list.
    /// </summary>
    public void OnInjected() => SmartFoxConnectionLost.AddListener((_, _) =>
    {
        _rooms = [];
        JoinAndPlayInfo = null;
    });

    /// <summary>
    /// Compares by id. A null room has no id to match, so the answer is false, which JoinAndPlay
    /// relies on for salons the client does not know.
    /// </summary>
    public bool IsJoined(ServerRoom? room) => JoinedRooms.Any(joined => joined.Id == room?.Id);

    public void RequestRooms() => SmartFoxService.SendExtension(SmartFoxExtensionCommands.GroupList);

    public void SetRooms(RoomVO[] rooms)
    {
        foreach (var room in rooms)
        {
            // Known records are updated in place because screens may hold on to them. A name given
            // twice in one call ends as one record with the later values.
            if (GetRoom(room.Name) is { } known)
                known.CopyFrom(room);
            else
                _rooms.Add(room);
        }

        // Sorting has to follow the merge, since new user counts can change the order. With 5 and
        // 9 users in two salons and 2 in "seriSalon", the result is "seriSalon", then 9, then 5.
        _rooms = [.. RoomVO.InDisplayOrder(_rooms)];
        SmartFoxRoomsUpdated.Dispatch(Rooms);
    }

    public RoomVO? GetRoom(string? name) => _rooms.Find(room => room.Name == name);

    public void SubscribeRoom(string name) => SmartFoxService.Send(new SubscribeRoomGroupRequest(name));

    public void UnsubscribeRoom(string name) => SmartFoxService.Send(new UnsubscribeRoomGroupRequest(name));

    public void JoinRoom(string name)
    {
        SmartFoxJoinRoomStarted.Dispatch(name);
        SmartFoxService.Send(new JoinRoomRequest(name));
    }

    /// <summary>
    /// The client's room is preferred, with the joined list as a fallback when the client no longer
    /// finds the name. If neither has it, null is passed on and nothing is sent.
    /// </summary>
    public void LeaveRoom(string name) => LeaveRoom(KnownRoom(name) ?? Joined.Find(name));

    public void LeaveRoom(ServerRoom? room)
    {
        if (room is { IsGame: false })
            SmartFoxService.Send(new LeaveRoomRequest(room));
    }

    public void CreateGame(ServerObject settings)
    {
        // Nothing is sent without a current salon or while that is the lobby.
        if (CurrentRoom is { Name: not LobbyName })
            SmartFoxService.SendExtension(SmartFoxExtensionCommands.CreateGameRoom, settings);
    }

    public void CreateGame(RoomVO? vo, ServerObject settings) => JoinAndPlay(vo?.Name, settings);

    public void CreateGame(ServerRoom? room, ServerObject? settings)
    {
        if (settings is not null)
            JoinAndPlay(room?.Name, settings);
    }

    public void JoinGame(ServerRoom? room, int slot = -1)
    {
        if (room is { IsGame: true })
            JoinGame(room.Name, slot);
    }

    public void JoinGame(string id, int slot = -1)
    {
        // Only one table at a time: while the user plays or watches at one, the call ends before
        // any signal or request.
        if (CurrentGame is not null)
            return;

        // Slots -1 and 0 mean watching and send no "slotId"; slot 3 sends isSpectator false and
        // "slotId" 3.
        var isSpectator = slot < 1;
        var parameters = new ServerObject { { "roomId", id }, { "isSpectator", isSpectator } };
        if (!isSpectator)
            parameters.PutInt("slotId", slot);
        SmartFoxJoinRoomStarted.Dispatch(id);
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.JoinRoom, parameters);
    }

    public void SpectatorToPlayer(string roomName, int slot)
    {
        // The room name serves the signal only; the request itself carries just the slot.
        SmartFoxJoinRoomStarted.Dispatch(roomName);
        ViewManagerService.ShowWait();
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.SpectatorToPlayer, new() { { "slotId", slot } });
    }

    public void LeaveGame(ServerRoom? room)
    {
        if (room is { IsGame: true })
            SmartFoxService.Send(new LeaveRoomRequest(room));
    }

    public void LeaveGame(string id) => LeaveGame(KnownRoom(id));

    public void DeleteGame(ServerRoom game) => SmartFoxService.SendExtension(
        SmartFoxExtensionCommands.RoomDeleteRequest, new() { { "zoneName", ZoneName }, { "roomName", game.Name } });

    public void PlayNow()
    {
        if (CurrentGame is null)
            SmartFoxService.SendExtension(SmartFoxExtensionCommands.PlayNow);
    }

    public void PlayNow(RoomVO? vo) => JoinAndPlay(vo?.Name, tableToCreate: null);

    public void PlayNow(ServerRoom? room) => JoinAndPlay(room?.Name, tableToCreate: null);

    public bool CanInvite(ServerUser user) => !_inviteBlockedUsers.Contains(user.Name);

    public void AddToInviteBlocked(ServerUser user) => _inviteBlockedUsers.Add(user.Name);

    public void RemoveFromInviteBlocked(ServerUser user) => _inviteBlockedUsers.Remove(user.Name);

    public void InviteToGame(ServerRoom game, ServerUser user) =>
        SmartFoxService.Send(new InviteUsersRequest([user], InvitationSeconds, new() { { InvitedRoomKey, game.Name } }));

    public void InviteReply(ServerInvitation invitation, InvitationReply reply, bool block = true)
    {
        // Accepting lifts an earlier block on the inviter. A refusal adds one unless block is
        // false, in which case the set stays as it was.
        if (reply == InvitationReply.Accept)
            RemoveFromInviteBlocked(invitation.Inviter);
        else if (block)
            AddToInviteBlocked(invitation.Inviter);

        // The table's name is copied from the invitation into the reply under the same key.
        var table = invitation.Parameters.GetUtfString(InvitedRoomKey);
        SmartFoxService.Send(new InvitationReplyRequest(invitation, reply, new() { { InvitedRoomKey, table } }));
    }

    public void PauseGame(bool status, ServerRoom? game)
    {
        if (game is not null)
            SmartFoxService.SendExtension(SmartFoxExtensionCommands.GamePauseOrPlay, new() { { "isPause", status } }, game);
    }

    public void StartGame(ServerRoom? game)
    {
        // SeatOf gives null for a missing table and for a user without a seat, so the request
        // leaves only with a valid seat number.
        if (GameRoomHelper.SeatOf(game, SmartFoxService.Me) is { } seat)
            SmartFoxService.SendExtension(SmartFoxExtensionCommands.StartGame, new() { { "slotId", seat } }, game);
    }

    public void KickUser(string id) =>
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.KickUserFromGame, new() { { "userName", id } });

    public void VoteKick(string id, bool response) =>
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.KickUser, new() { { "response", response }, { "userName", id } });

    private ServerRoom? KnownRoom(string name) => SmartFoxService.Client.GetRoomByName(name);

    /// <summary>Creates the table, or else takes any seat: at once in a joined salon, otherwise once it has been joined.</summary>
    private void JoinAndPlay(string? salon, ServerObject? tableToCreate)
    {
        if (salon is null)
            return;

        // A salon the client cannot find counts as not joined and takes the subscribing path too.
        if (!IsJoined(KnownRoom(salon)))
        {
            // The plan is stored before the request goes out, so it is in place when the answer
            // comes. There is room for one plan only: a second call before the join replaces the
            // first.
            JoinAndPlayInfo = new(salon, tableToCreate);
            SubscribeRoom(salon);
        }
        else if (tableToCreate is null)
        {
            PlayNow();
        }
        else
        {
            CreateGame(tableToCreate);
        }
    }
}
