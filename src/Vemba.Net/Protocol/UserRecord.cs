namespace Vemba.Net.Protocol;

/// <summary>A user as it travels. The player id belongs to the room the record comes with; above 0 it marks a player.</summary>
public sealed record UserRecord(int Id, string Name, int PrivilegeId, int PlayerId, IReadOnlyList<ServerVariable> Variables)
{
    /// <summary>The player id of someone who watches a game.</summary>
    public const int Spectator = -1;

    /// <summary>The player id of everyone in a room that is not a game.</summary>
    public const int NoPlayer = 0;

    /// <exception cref="ProtocolException">The value is not a user record.</exception>
    public static UserRecord Read(ServerValue value) =>
        value.AsArray() is { } record && record[0].Integer is not null && record.GetUtfString(1) is { } name
            ? new(record.GetInt(0), name, record.GetInt(2), record.GetInt(3), ServerVariable.ReadAll(record.GetArray(4)))
            : throw new ProtocolException("A user record has no id or name.");

    public ServerArray ToArray()
    {
        ServerArray variables = [.. Variables.Select(variable => variable.ToUserRecord())];
        return [Id, Name, (short)PrivilegeId, (short)PlayerId, variables];
    }
}
