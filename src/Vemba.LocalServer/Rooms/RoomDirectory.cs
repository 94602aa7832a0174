using Vemba.LocalServer.Core;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Rooms;

/// <summary>The rooms, who is in them and who subscribes to their groups. Every change is sent to those who can see it.</summary>
internal sealed class RoomDirectory
{
    private const string LobbyGroup = "default";

    private readonly TimeProvider _clock;
    private readonly OrderedDictionary<int, Room> _byId = [];
    private readonly Dictionary<string, HashSet<User>> _subscribers = new() { [LobbyGroup] = [] };
    private int _lastId;

    public RoomDirectory(TimeProvider clock)
    {
        _clock = clock;
        Lobby = new Room(NewId(), "lobby", LobbyGroup);
        Lobby.Variables.Set(Room.Maintenance, false);
        Add(Lobby);
        foreach (var salon in Salon.All)
        {
            _subscribers[salon.Name] = [];
            var room = new Room(NewId(), salon.Name, salon.Name);
            room.Variables.Set(Room.ChatStatus, true);
            Add(room);
        }
    }

    /// <summary>Where everyone is who is in no salon.</summary>
    public Room Lobby { get; }

    public int NewId() => ++_lastId;

    public Room? Find(int id) => _byId.GetValueOrDefault(id);

    public Room? Find(string? name) => _byId.Values.FirstOrDefault(room => room.Name == name);

    public IEnumerable<Room> In(Salon salon) => _byId.Values.Where(room => room.Group == salon.Name);

    public void Add(Room room)
    {
        _byId.Add(room.Id, room);
        _subscribers[room.Group].Send(new(ServerAction.RoomAdded, new() { { WireKey.Room, room.ToRecord() } }));
    }

    /// <summary>Removes a room that everyone has left.</summary>
    public void Remove(Room room)
    {
        _byId.Remove(room.Id);
        _subscribers[room.Group].Send(new(ServerAction.RoomRemoved, new() { { WireKey.Room, room.Id } }));
    }

    public void Enter(User user, Room room, int playerId = UserRecord.NoPlayer)
    {
        user.Rooms.Add(room);
        room.Users.Send(new(ServerAction.UserEnteredRoom, new() { { WireKey.Room, room.Id }, { WireKey.User, RecordOf(user, playerId) } }));
        room.PlayerIds.Add(user, playerId);
        user.Send(new(ServerAction.JoinRoom, new()
        {
            { WireKey.Room, room.ToRecord() },
            { WireKey.UserList, room.PlayerIds.ToServerArray(member => RecordOf(member.Key, member.Value)) },
        }));
        AnnounceMove(user, room);
    }

    public void Leave(User user, Room room)
    {
        room.Users.Send(new(ServerAction.UserLeftRoom, new() { { WireKey.Room, room.Id }, { WireKey.User, user.Id } }));
        room.PlayerIds.Remove(user);
        user.Rooms.Remove(room);
        AnnounceMove(user, room);
    }

    /// <summary>
    /// Seats someone who watches a game room without their leaving it, so that their client keeps the table. The others see
    /// them leave and come back, since a client sorts a room's users into players and spectators only as they come.
    /// </summary>
    public void Reseat(User user, Room room, int playerId)
    {
        room.PlayerIds[user] = playerId;
        var others = room.Users.Where(other => other != user).ToList();
        others.Send(new(ServerAction.UserLeftRoom, new() { { WireKey.Room, room.Id }, { WireKey.User, user.Id } }));
        others.Send(new(ServerAction.UserEnteredRoom, new() { { WireKey.Room, room.Id }, { WireKey.User, RecordOf(user, playerId) } }));
        user.Send(new(ServerAction.SpectatorToPlayer, new()
        {
            { WireKey.Room, room.Id },
            { WireKey.User, user.Id },
            { WireKey.PlayerId, (short)playerId },
        }));
        AnnounceMove(user, room);
    }

    public bool IsSubscribed(User user, Salon salon) => _subscribers[salon.Name].Contains(user);

    public void Subscribe(User user, Salon salon)
    {
        _subscribers[salon.Name].Add(user);
        user.Send(new(ServerAction.SubscribeGroup, new()
        {
            { WireKey.Group, salon.Name },
            { WireKey.RoomList, In(salon).ToServerArray(room => room.ToRecord()) },
        }));
    }

    public void Unsubscribe(User user, Salon salon)
    {
        if (_subscribers[salon.Name].Remove(user))
            user.Send(new(ServerAction.UnsubscribeGroup, new() { { WireKey.Group, salon.Name } }));
    }

    public void Forget(User user)
    {
        foreach (var subscribers in _subscribers.Values)
            subscribers.Remove(user);
        while (user.Rooms is [.., var room])
            Leave(user, room);
    }

    /// <summary>Sends the present values of the named variables of a room to its users and its group's subscribers.</summary>
    public void Publish(Room room, params string[] variables) =>
        room.Users.Union(_subscribers[room.Group]).Send(new(ServerAction.RoomVariables, new()
        {
            { WireKey.Room, room.Id },
            { WireKey.VariableList, variables.ToServerArray(name => new ServerVariable(name, room.Variables[name]).ToRoomRecord()) },
        }));

    /// <summary>Sends the present values of the named variables of a user to the user and to all who share a room with them.</summary>
    public void Publish(User user, params string[] variables) =>
        user.Rooms.SelectMany(room => room.Users).Append(user).Distinct().Send(new(ServerAction.UserVariables, new()
        {
            { WireKey.User, user.Id },
            { WireKey.VariableList, Read(user, variables).ToServerArray(variable => variable.ToUserRecord()) },
        }));

    public ServerArray RecordOf(User user, int playerId = UserRecord.NoPlayer) =>
        new UserRecord(user.Id, user.Name, user.Account.Privilege, playerId, [.. Read(user, UserVariables.Names)]).ToArray();

    private IEnumerable<ServerVariable> Read(User user, IEnumerable<string> variables) =>
        variables.Select(name => UserVariables.Read(user, name, _clock.GetUtcNow()));

    private void AnnounceMove(User user, Room room)
    {
        _subscribers[room.Group].Send(new(ServerAction.UserCount, new()
        {
            { WireKey.Room, room.Id },
            { WireKey.UserCount, (short)room.UserCount },
            { WireKey.SpectatorCount, (short)room.SpectatorCount },
        }));

        // Those who stay behind in the salon learn from this which table the user is at.
        if (room.IsGame)
            Publish(user, UserVariables.RoomName);
    }
}
