using Vemba.LocalServer.Core;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Rooms;

/// <summary>A room and who is in it. Changes go through <see cref="RoomDirectory"/>, which tells the clients.</summary>
internal sealed class Room(int id, string name, string group)
{
    /// <summary>The variable of a salon's room that says whether its chat is on.</summary>
    public const string ChatStatus = "chatStatus";

    /// <summary>The variable of the lobby that says whether the server is under maintenance.</summary>
    public const string Maintenance = "isUpdate";

    public int Id => id;

    public string Name => name;

    public string Group => group;

    public bool IsGame { get; init; }

    public int MaxUsers { get; init; } = short.MaxValue;

    public int MaxSpectators { get; init; }

    public ServerVariables Variables { get; } = new();

    /// <summary>Each user's player id here, in the order they came.</summary>
    public OrderedDictionary<User, int> PlayerIds { get; } = [];

    public IReadOnlyList<User> Users => PlayerIds.Keys;

    public int SpectatorCount => PlayerIds.Values.Count(playerId => playerId == UserRecord.Spectator);

    /// <summary>Everyone but the spectators.</summary>
    public int UserCount => Users.Count - SpectatorCount;

    public ServerArray ToRecord() => new RoomRecord(id, name, group, IsGame, MaxUsers)
    {
        UserCount = UserCount,
        SpectatorCount = SpectatorCount,
        MaxSpectators = MaxSpectators,
        Variables = [.. Variables],
    }.ToArray();
}
