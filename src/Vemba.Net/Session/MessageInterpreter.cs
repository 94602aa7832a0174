/*
 * Turns each server message into a change of the zone and, where there is something to tell, an
 * event. The public Apply first sorts out refusals, which leave the zone alone; other messages go
 * to the private Apply, which looks up the room and user, changes the zone and returns the event.
 * The event is raised only after that change, so listeners find the zone up to date. The readers
 * at the end work out who sent a chat message or an invitation, even if the zone does not know
 * that user.
 */
using Vemba.Net.Protocol;

namespace Vemba.Net.Session;

/// <summary>Applies the server's messages to the zone and names their events. One about an unknown room or user does nothing.</summary>
internal sealed class MessageInterpreter(ZoneState zone, Action<ServerEvent> raise)
{
    /// <exception cref="ProtocolException">The message lacks something it cannot do without.</exception>
    public void Apply(ServerMessage message)
    {
        // A message with an error code ends here even if its action has no error event; the
        // refusal is then dropped without one.
        var result = ErrorText.TryRead(message.Parameters, out var code, out var text, out var details)
            ? Refusal(message.Action, code, text) is { } refusal ? refusal with { Details = details } : null
            : Apply(message.Action, message.Parameters);
        if (result is not null)
            raise(result);
    }

    private static ServerErrorEvent? Refusal(ServerAction action, short code, string text) => action switch
    {
        ServerAction.Login => new LoginErrorEvent(code, text),
        ServerAction.JoinRoom => new RoomJoinErrorEvent(code, text),
        ServerAction.SubscribeGroup => new RoomGroupSubscribeErrorEvent(code, text),
        ServerAction.UnsubscribeGroup => new RoomGroupUnsubscribeErrorEvent(code, text),
        ServerAction.InvitationReply => new InvitationReplyErrorEvent(code, text),
        _ => null,
    };

    /// <summary>
    /// Text of another type counts as missing too. Callers evaluate this before they call the zone,
    /// so a message that fails here has changed nothing.
    /// </summary>
    private static string Required(ServerObject body, string key) =>
        body.GetUtfString(key) ?? throw new ProtocolException($"A message has no \"{key}\".");

    private static RoomRecord[] RoomList(ServerObject body) => [.. (body.GetArray(WireKey.RoomList) ?? []).Select(RoomRecord.Read)];

    private static string[] SetVariables(ServerVariables variables, ServerObject body)
    {
        // The whole list is read before the merge, so a record without a name throws while the
        // variables are still untouched. The names returned include variables that a null value
        // has just deleted.
        var changed = ServerVariable.ReadAll(body.GetArray(WireKey.VariableList));
        variables.Merge(changed);
        return [.. changed.Select(variable => variable.Name)];
    }

    private ServerEvent? Apply(ServerAction action, ServerObject body)
    {
        // Some actions carry a whole record under these two keys instead of an id. A record is no
        // integer, so Find gives null and the case reads the record itself.
        var room = zone.Rooms.Find(body[WireKey.Room]);
        var user = zone.Users.Find(body[WireKey.User]);
        var data = body.GetObject(WireKey.Parameters);
        switch (action)
        {
            case ServerAction.Login:
                return new LoginEvent(LogIn(body), data ?? []);
            case ServerAction.Logout:
                zone.Clear();
                return new LogoutEvent();
            case ServerAction.SubscribeGroup:
                return Subscribe(Required(body, WireKey.Group), RoomList(body));
            case ServerAction.UnsubscribeGroup:
                return Unsubscribe(Required(body, WireKey.Group));
            case ServerAction.JoinRoom:
                return new RoomJoinEvent(Join(body));
            case ServerAction.RoomAdded:
                return new RoomAddEvent(zone.AddRoom(RoomRecord.Read(body[WireKey.Room])));
            case ServerAction.RoomRemoved when room is not null:
                zone.RemoveRoom(room);
                return new RoomRemoveEvent(room);
            case ServerAction.RoomVariables when room is not null:
                return new RoomVariablesUpdateEvent(room, SetVariables(room.Variables, body));
            case ServerAction.UserVariables when user is not null:
                return new UserVariablesUpdateEvent(user, SetVariables(user.Variables, body));
            case ServerAction.UserEnteredRoom when room is not null:
                return new UserEnterRoomEvent(room, zone.Enter(room, UserRecord.Read(body[WireKey.User])));
            case ServerAction.UserLeftRoom when room is not null && user is not null:
                return Exit(room, user);
            case ServerAction.UserLost when user is not null:
                // A lost user leaves every shared room with one event each, raised here because
                // the method can return only one. The copy is needed because Rooms is a live view
                // that shrinks as the user exits.
                foreach (var shared in user.Rooms.ToArray())
                    raise(Exit(shared, user));
                return null;
            case ServerAction.UserCount when room is not null:
                // These counts show only while the room is not joined; a joined room counts its
                // own users.
                room.ReportCounts(body.GetInt(WireKey.UserCount), body.GetInt(WireKey.SpectatorCount));
                return null;
            // Add would also put a newcomer into the room, hence the IsIn check. For a user
            // already inside, it just overwrites the player id and keeps the place in the order.
            case ServerAction.SpectatorToPlayer when room is not null && user?.IsIn(room) == true:
                room.Add(user, body.GetInt(WireKey.PlayerId));
                return null;
            case ServerAction.PlayerToSpectator when room is not null && user?.IsIn(room) == true:
                room.Add(user, UserRecord.Spectator);
                return null;
            case ServerAction.Message:
                return Chat(body, room, user, data);
            case ServerAction.Invite when zone.Me is { } me && OtherParty(body) is { } inviter:
                return new InvitationEvent(new(body.GetInt(WireKey.InvitationId), inviter, me, body.GetInt(WireKey.Seconds), data ?? []));
            case ServerAction.InvitationReply when OtherParty(body) is { } invitee:
                return new InvitationReplyEvent(invitee, (InvitationReply)body.GetInt(WireKey.Reply), data);
            case ServerAction.Extension:
                // A room id that matches no known room still gives an event, with a null room.
                return new ExtensionResponseEvent(Required(body, WireKey.Command), data ?? [], room);
            default:
                return null;
        }
    }

    private ServerUser LogIn(ServerObject body) =>
        zone.LogIn(body.GetInt(WireKey.UserId), Required(body, WireKey.UserName), body.GetInt(WireKey.Privilege), RoomList(body));

    private ServerRoom Join(ServerObject body) =>
        zone.Join(RoomRecord.Read(body[WireKey.Room]), [.. (body.GetArray(WireKey.UserList) ?? []).Select(UserRecord.Read)]);

    private RoomGroupSubscribeEvent Subscribe(string group, RoomRecord[] rooms) => new(group, zone.Subscribe(group, rooms));

    private RoomGroupUnsubscribeEvent Unsubscribe(string group)
    {
        zone.Unsubscribe(group);
        return new(group);
    }

    private UserExitRoomEvent Exit(ServerRoom room, ServerUser user)
    {
        zone.Exit(room, user);
        return new(room, user);
    }

    private ServerEvent? Chat(ServerObject body, ServerRoom? room, ServerUser? user, ServerObject? data)
    {
        var text = body.GetUtfString(WireKey.Message) ?? "";
        // Integer accepts any width and stays null for a missing kind, which therefore matches no
        // case instead of reading as 0. A public message is raised even when its user is unknown,
        // but a private or admin one needs a sender.
        return body[WireKey.MessageKind].Integer switch
        {
            (long)MessageKind.Public when room is not null => new PublicMessageEvent(room, user, text, data),
            (long)MessageKind.Private when (user ?? Described(body[WireKey.Sender])) is { } sender =>
                new PrivateMessageEvent(sender, text, data),
            (long)MessageKind.Admin when Described(body[WireKey.Sender]) is { } sender => new AdminMessageEvent(sender, text, data),
            _ => null,
        };
    }

    /// <summary>
    /// The id of a known user comes first; only when it is missing or finds nobody does the record
    /// under the user key count.
    /// </summary>
    private ServerUser? OtherParty(ServerObject body) => zone.Users.Find(body[WireKey.KnownUserId]) ?? Described(body[WireKey.User]);

    /// <summary>The user that a record describes: the known one, or else one who stands alone, since no room is shared.</summary>
    private ServerUser? Described(ServerValue value)
    {
        if (value.AsArray() is null)
            return null;

        var record = UserRecord.Read(value);
        // The known object is returned as it is, without taking over the record's values.
        if (zone.Users.Find(record.Id) is { } known)
            return known;

        // The stranger is not added to the zone, so a later message from the same user yields
        // another object; compare strangers by id, not by reference.
        var stranger = new ServerUser(record.Id, record.Name);
        stranger.Update(record);
        return stranger;
    }
}
