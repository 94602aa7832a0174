using Vemba.Net.Protocol;

namespace Vemba.Net.Session;

/// <summary>What a client knows of the zone: a room while it is joined or its group subscribed, a user while a room is shared.</summary>
internal sealed class ZoneState
{
    private readonly HashSet<string> _groups = new(StringComparer.Ordinal);
    private readonly List<ServerRoom> _joinedRooms = [];

    public Registry<ServerRoom> Rooms { get; } = new(room => room.Id, room => room.Name);

    public Registry<ServerUser> Users { get; } = new(user => user.Id, user => user.Name);

    public ServerUser? Me { get; private set; }

    public IReadOnlyList<ServerRoom> JoinedRooms => _joinedRooms;

    public ServerRoom? LastJoinedRoom { get; private set; }

    public ServerUser LogIn(int id, string name, int privilegeId, IEnumerable<RoomRecord> rooms)
    {
        Clear();
        Me = Users.Add(new ServerUser(id, name) { PrivilegeId = privilegeId, IsItMe = true });
        foreach (var room in rooms)
            AddRoom(room);
        return Me;
    }

    public void Clear()
    {
        foreach (var room in _joinedRooms.ToArray())
            Vacate(room);
        Rooms.Clear();
        Users.Clear();
        _groups.Clear();
        Me = null;
    }

    public IReadOnlyList<ServerRoom> Subscribe(string group, IEnumerable<RoomRecord> rooms)
    {
        _groups.Add(group);
        return [.. rooms.Select(Store)];
    }

    public void Unsubscribe(string group)
    {
        _groups.Remove(group);
        foreach (var room in Rooms.All.Where(room => room.GroupId == group && !room.IsJoined).ToArray())
            RemoveRoom(room);
    }

    /// <summary>Stores a fresh, unjoined room, also in the place of a known one.</summary>
    public ServerRoom AddRoom(RoomRecord record)
    {
        if (Rooms.Find(record.Id) is { } replaced)
            RemoveRoom(replaced);
        _groups.Add(record.Group);
        return Store(record);
    }

    public void RemoveRoom(ServerRoom room)
    {
        Vacate(room);
        Rooms.Remove(room);
    }

    public ServerRoom Join(RoomRecord record, IEnumerable<UserRecord> users)
    {
        var room = Store(record);
        var formerUsers = room.RemoveAll();
        foreach (var user in users)
            Enter(room, user);
        ForgetStrangers(formerUsers);

        if (!room.IsJoined)
            _joinedRooms.Add(room);
        room.IsJoined = true;
        return LastJoinedRoom = room;
    }

    public ServerUser Enter(ServerRoom room, UserRecord record)
    {
        var user = Users.Find(record.Id) ?? Users.Add(new ServerUser(record.Id, record.Name));
        user.Update(record);
        room.Add(user, record.PlayerId);
        return user;
    }

    public void Exit(ServerRoom room, ServerUser user)
    {
        if (!user.IsItMe)
        {
            room.Remove(user);
            ForgetStrangers(user);
        }
        else if (_groups.Contains(room.GroupId))
        {
            Vacate(room);
        }
        else
        {
            RemoveRoom(room);
        }
    }

    private ServerRoom Store(RoomRecord record)
    {
        if (Rooms.Find(record.Id) is not { } known)
            return Rooms.Add(new ServerRoom(record));

        known.Update(record);
        return known;
    }

    private void Vacate(ServerRoom room)
    {
        room.IsJoined = false;
        _joinedRooms.Remove(room);
        if (LastJoinedRoom == room)
            LastJoinedRoom = null;
        ForgetStrangers(room.RemoveAll());
    }

    private void ForgetStrangers(params ReadOnlySpan<ServerUser> users)
    {
        foreach (var user in users)
        {
            if (!user.IsItMe && user.Rooms.Count == 0)
                Users.Remove(user);
        }
    }
}
