/*
 * Converts a room to and from an array in which position alone identifies a field. Read and
 * ToArray must therefore keep the same order, since a field moved in only one of them would be
 * taken for another. Read insists on an integer id and a text name, and turns a missing group into
 * an empty string.
 */
namespace Vemba.Net.Protocol;

/// <summary>A room as it travels. In a game room <see cref="UserCount"/> counts the players only.</summary>
public sealed record RoomRecord(int Id, string Name, string Group, bool IsGame, int MaxUsers)
{
    public bool IsHidden { get; init; }

    public bool HasPassword { get; init; }

    public int UserCount { get; init; }

    public int SpectatorCount { get; init; }

    public int MaxSpectators { get; init; }

    public IReadOnlyList<ServerVariable> Variables { get; init; } = [];

    /// <exception cref="ProtocolException">The value is not a room record.</exception>
    public static RoomRecord Read(ServerValue value) =>
        value.AsArray() is { } record && record[0].Integer is not null && record.GetUtfString(1) is { } name
            ? new(record.GetInt(0), name, record.GetUtfString(2) ?? "", IsGame: record.GetBool(3), MaxUsers: record.GetInt(7))
            {
                IsHidden = record.GetBool(4),
                HasPassword = record.GetBool(5),
                UserCount = record.GetInt(6),
                Variables = ServerVariable.ReadAll(record.GetArray(8)),
                SpectatorCount = record.GetInt(9),
                MaxSpectators = record.GetInt(10),
            }
            : throw new ProtocolException("A room record has no id or name.");

    public ServerArray ToArray()
    {
        ServerArray variables = [.. Variables.Select(variable => variable.ToRoomRecord())];
        // The variables stay one nested array at index 8. Both counts travel as 16-bit numbers, so
        // they must not exceed 32767.
        ServerArray record = [Id, Name, Group, IsGame, IsHidden, HasPassword, (short)UserCount, (short)MaxUsers, variables];
        // Spectator numbers follow at indexes 9 and 10, giving a game room eleven entries and
        // others nine.
        return IsGame ? [.. record, (short)SpectatorCount, (short)MaxSpectators] : record;
    }
}
