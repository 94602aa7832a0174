/*
 * Lists the salons and handles subscribing to them and joining or leaving rooms. Each handler
 * checks the request and answers a bad one itself; RoomDirectory then makes the change and tells
 * the clients, while tables do their own seating. Join goes through Admit, which either hands over
 * to a table or uses Move to swap the lobby or salon the user is in. Move relies on that room
 * being the first in the user's list, with a table's room after it.
 */
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Tables;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Rooms;

/// <summary>The salon list, and the ways in and out of rooms. A person is always in exactly one of the lobby and the salons.</summary>
internal sealed class RoomRequests(World world) : IRequestGroup
{
    private const string GroupList = "$GL";

    private readonly RoomDirectory _rooms = world.Rooms;

    public void Register(RequestRouter router)
    {
        router.Add(GroupList, ListSalons);
        router.Add(ServerAction.SubscribeGroup, Subscribe);
        router.Add(ServerAction.UnsubscribeGroup, Unsubscribe);
        router.Add(ServerAction.JoinRoom, Join);
        router.Add(ServerAction.LeaveRoom, Leave);
    }

    /// <summary>
    /// Only the wording is chosen here; whether the account may enter is decided by Admits.
    /// </summary>
    private static Notice EntryRefusal(Salon salon) => salon.StaffOnly
        ? Notice.NotAllowed
        : new($"Bu salona girmek için en az {salon.MinEntry} VL gerekiyor.",
            $"You need at least {salon.MinEntry} chips to enter this salon.");

    /// <summary>
    /// Turns a refusal into the protocol's error code. Only a taken seat and a full spectators'
    /// bench count as a full room; the rest, such as too few chips, count as access denied.
    /// </summary>
    private static short CodeOf(Notice refusal) => refusal == TableNotices.SeatTaken || refusal == TableNotices.NoSpectatorPlace
        ? ServerErrorCode.RoomFull
        : ServerErrorCode.RoomAccessDenied;

    private void ListSalons(User user, ServerObject data)
    {
        ServerObject list = [];
        foreach (var (index, salon) in Salon.All.Index())
        {
            list.Add(salon.Name, new ServerObject
            {
                { "indexNo", index },
                { "min_entery", salon.MinEntry },
                { "title", salon.Title },
                { "bet_range", salon.BetRange },
                { "userCount", _rooms.In(salon).SelectMany(room => room.Users).Where(present => !present.IsBot).Distinct().Count() },
            });
        }

        user.Send(GroupList, list);
    }

    /// <summary>
    /// The checks run in order: unknown group, repeated subscription, then entry. The first two
    /// answer with a protocol error, but a refused entry sends its own command and a notice the
    /// player can read.
    /// </summary>
    private void Subscribe(User user, ServerObject data)
    {
        var group = data.GetUtfString(WireKey.Group) ?? "";
        if (Salon.Find(group) is not { } salon)
        {
            user.Send(ServerMessage.Error(ServerAction.SubscribeGroup, ServerErrorCode.NoGroupToSubscribe, group));
        }
        else if (_rooms.IsSubscribed(user, salon))
        {
            user.Send(ServerMessage.Error(ServerAction.SubscribeGroup, ServerErrorCode.AlreadySubscribed, group));
        }
        else if (!salon.Admits(user.Account))
        {
            user.Send("$RSF", []);
            user.Notify(EntryRefusal(salon));
        }
        else
        {
            _rooms.Subscribe(user, salon);
        }
    }

    private void Unsubscribe(User user, ServerObject data)
    {
        var group = data.GetUtfString(WireKey.Group) ?? "";
        if (Salon.Find(group) is not { } salon)
        {
            user.Send(ServerMessage.Error(ServerAction.UnsubscribeGroup, ServerErrorCode.NoGroupToUnsubscribe, group));
        }
        else if (!_rooms.IsSubscribed(user, salon))
        {
            // Answered here because RoomDirectory does nothing at all for a user who is not
            // subscribed.
            user.Send(ServerMessage.Error(ServerAction.UnsubscribeGroup, ServerErrorCode.NotSubscribed, group));
        }
        else
        {
            _rooms.Unsubscribe(user, salon);
        }
    }

    private void Join(User user, ServerObject data)
    {
        var name = data.GetUtfString(WireKey.RoomName);
        // An id, if given, decides alone. Otherwise the name is tried among the tables of the
        // user's salon, then among the other rooms. A game room found only by that last step is
        // dropped, so it counts as no such room.
        var room = data.ContainsKey(WireKey.RoomId)
            ? _rooms.Find(data.GetInt(WireKey.RoomId))
            : world.Tables.Find(user.Salon, name)?.Room ?? (_rooms.Find(name) is { IsGame: false } plain ? plain : null);
        if (room is null)
            user.Send(ServerMessage.Error(ServerAction.JoinRoom, ServerErrorCode.NoSuchRoom));
        else if (user.Rooms.Contains(room))
            user.Send(ServerMessage.Error(ServerAction.JoinRoom, ServerErrorCode.AlreadyInRoom, user.Name));
        else if (Admit(user, room, data.GetBool(WireKey.AsSpectator)) is { } refusal)
            user.Send(ServerMessage.Error(ServerAction.JoinRoom, CodeOf(refusal), room.Name));
    }

    /// <summary>
    /// Lets the user in and returns null, or returns the reason for refusing. A table takes care of
    /// its own places, so the rest concerns only the lobby and the salons.
    /// </summary>
    private Notice? Admit(User user, Room room, bool asSpectator)
    {
        if (world.Tables.Find(room) is { } table)
            return asSpectator ? table.Watch(user) : table.Sit(user, seat: null);
        // The lobby is not a salon, so this test passes over it and anyone may go there.
        if (Salon.Find(room.Name) is { } salon && !salon.Admits(user.Account))
            return EntryRefusal(salon);

        // A subscription left behind would have the client's next visit to that salon refused as a repeat.
        var former = user.Salon;
        // The former salon has to be read before this call, which changes where the user is.
        Move(user, room);
        if (former is not null)
            _rooms.Unsubscribe(user, former);
        return null;
    }

    private void Leave(User user, ServerObject data)
    {
        // Without a room id, the latest room entered is meant: the table for someone seated,
        // otherwise the salon or lobby. An id of a room the user is not in gives null and is
        // ignored.
        var room = data.ContainsKey(WireKey.Room) ? user.Rooms.Find(joined => joined.Id == data.GetInt(WireKey.Room)) : user.Rooms[^1];
        if (room is null)
            return;

        // Leaving a table keeps the user in the salon. Leaving a salon leads to the lobby, since a
        // user must have somewhere to be.
        if (room.IsGame)
            user.Table?.Remove(user);
        else
            Move(user, _rooms.Lobby);
    }

    /// <summary>
    /// Gets the user up from any table, then swaps the first room in their list for the new one.
    /// The user must already be in a room. Leaving comes before entering because Enter appends, and
    /// the new room has to end up first for the next move to find it.
    /// </summary>
    private void Move(User user, Room room)
    {
        user.Table?.Remove(user);
        _rooms.Leave(user, user.Rooms[0]);
        _rooms.Enter(user, room);
    }
}
