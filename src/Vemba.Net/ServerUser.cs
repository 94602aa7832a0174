using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>A user of the game server. The client keeps one object for each user it knows; one made by hand stands alone.</summary>
public sealed class ServerUser(int id, string name)
{
    private readonly OrderedDictionary<ServerRoom, int> _playerIds = [];

    public int Id { get; } = id;

    public string Name { get; } = name;

    /// <summary>0 guest, 1 standard, 2 moderator, 3 administrator; the game's own ranks lie above.</summary>
    public int PrivilegeId { get; set; }

    /// <summary>True for the user this client is logged in as.</summary>
    public bool IsItMe { get; internal init; }

    public ServerVariables Variables { get; } = new();

    /// <summary>True when the user plays in any room the client shares with it.</summary>
    public bool IsPlayer => Rooms.Any(IsPlayerIn);

    internal IReadOnlyList<ServerRoom> Rooms => _playerIds.Keys;

    public bool IsIn(ServerRoom room) => _playerIds.ContainsKey(room);

    public bool IsPlayerIn(ServerRoom room) => PlayerIdIn(room) > UserRecord.NoPlayer;

    public bool IsSpectatorIn(ServerRoom room) => PlayerIdIn(room) < UserRecord.NoPlayer;

    /// <summary>Above 0 for a player of the room, -1 for a spectator, otherwise 0.</summary>
    public int PlayerIdIn(ServerRoom room) => _playerIds.TryGetValue(room, out var playerId) ? playerId : UserRecord.NoPlayer;

    public override string ToString() => Name;

    internal void Update(UserRecord record)
    {
        PrivilegeId = record.PrivilegeId;
        Variables.Replace(record.Variables, keepPrivate: IsItMe);
    }

    internal void Enter(ServerRoom room, int playerId) => _playerIds[room] = playerId;

    internal void Exit(ServerRoom room) => _playerIds.Remove(room);
}
