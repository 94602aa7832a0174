using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>A named value of a room or a user: a bool, int, double, string, object or array. A null value deletes the variable.</summary>
public sealed record ServerVariable(string Name, ServerValue Value, bool IsPrivate = false, bool IsPersistent = false)
{
    private enum Kind : byte { Null, Bool, Int, Double, String, Object, Array }

    /// <summary>Reads a list of room or user variable records; a missing list is empty.</summary>
    /// <exception cref="ProtocolException">A record has no name.</exception>
    public static IReadOnlyList<ServerVariable> ReadAll(ServerArray? records) => [.. (records ?? []).Select(Read)];

    public ServerArray ToUserRecord() => [Name, (byte)KindOf(Value), Value, IsPrivate];

    public ServerArray ToRoomRecord() => [Name, (byte)KindOf(Value), Value, IsPrivate, IsPersistent];

    private static ServerVariable Read(ServerValue value) => value.AsArray() is { } record && record.GetUtfString(0) is { } name
        ? new(name, record.GetInt(1) == (int)Kind.Null ? ServerValue.Null : record[2], record.GetBool(3), record.GetBool(4))
        : throw new ProtocolException("A variable record has no name.");

    private static Kind KindOf(ServerValue value) => value.Raw switch
    {
        null => Kind.Null,
        bool => Kind.Bool,
        byte or short or int or long => Kind.Int,
        float or double => Kind.Double,
        string or ServerText => Kind.String,
        ServerObject => Kind.Object,
        ServerArray => Kind.Array,
        var raw => throw new ProtocolException($"A variable cannot hold a {raw.GetType().Name}."),
    };
}
