using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>A room of the game server, kept up to date by the client that knows it.</summary>
public sealed class ServerRoom
{
    private readonly OrderedDictionary<int, ServerUser> _users = [];
    private int _reportedUsers;
    private int _reportedSpectators;

    public ServerRoom(RoomRecord record)
    {
        (Id, Name, GroupId, IsGame) = (record.Id, record.Name, record.Group, record.IsGame);
        Update(record);
    }

    public int Id { get; }

    public string Name { get; }

    public string GroupId { get; }

    public bool IsGame { get; }

    /// <summary>The capacity; in a game room, the number of seats.</summary>
    public int MaxUsers { get; private set; }

    public bool IsJoined { get; internal set; }

    public ServerVariables Variables { get; } = new();

    /// <summary>Players and spectators in the order they came. Known only while the room is joined.</summary>
    public IReadOnlyList<ServerUser> Users => _users.Values;

    /// <summary>In a game room the players only; in any other, everyone.</summary>
    public int UserCount => !IsJoined ? _reportedUsers : IsGame ? Users.Count(user => user.IsPlayerIn(this)) : Users.Count;

    public int SpectatorCount => IsJoined ? Users.Count(user => user.IsSpectatorIn(this)) : _reportedSpectators;

    public override string ToString() => Name;

    internal void Update(RoomRecord record)
    {
        MaxUsers = record.MaxUsers;
        Variables.Replace(record.Variables);
        ReportCounts(record.UserCount, record.SpectatorCount);
    }

    internal void ReportCounts(int users, int spectators) => (_reportedUsers, _reportedSpectators) = (users, spectators);

    internal void Add(ServerUser user, int playerId)
    {
        _users[user.Id] = user;
        user.Enter(this, playerId);
    }

    internal void Remove(ServerUser user)
    {
        _users.Remove(user.Id);
        user.Exit(this);
    }

    /// <returns>Those who were in the room.</returns>
    internal ServerUser[] RemoveAll()
    {
        ServerUser[] users = [.. Users];
        _users.Clear();
        foreach (var user in users)
            user.Exit(this);
        return users;
    }
}
