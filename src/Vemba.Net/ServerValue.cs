using Vemba.Net.Protocol;

namespace Vemba.Net;

/// <summary>One typed value of the wire protocol. Every type that can travel converts to it implicitly, and nothing else does.</summary>
/// <remarks>The readers give their default for a value of another type. Integers are read at any width that fits.</remarks>
public readonly struct ServerValue
{
    private ServerValue(object? raw) => Raw = raw;

    public static ServerValue Null => default;

    /// <summary>The value in its exact wire type, for pattern matching.</summary>
    public object? Raw { get; }

    public bool IsNull => Raw is null;

    /// <summary>The value of a byte, short, int or long; servers differ in the widths they write.</summary>
    public long? Integer => Raw switch
    {
        byte value => value,
        short value => value,
        int value => value,
        long value => value,
        _ => null,
    };

    /// <summary>The value of an integer of any width that fits an int; null for anything else.</summary>
    /// <remarks>Read numbers through this, <see cref="Integer"/> or the readers built on them, never by their exact wire type.</remarks>
    public int? Int => Integer is >= int.MinValue and <= int.MaxValue and var value ? (int)value : null;

    public bool AsBool() => Raw is true;

    public int AsInt() => Int ?? 0;

    public long AsLong() => Integer ?? 0;

    public string? AsUtfString() => Raw is ServerText text ? text.Value : Raw as string;

    public ServerObject? AsObject() => Raw as ServerObject;

    public ServerArray? AsArray() => Raw as ServerArray;

    /// <summary>The numbers of an array of integers of any width, or of a list; an element that is no int reads as 0.</summary>
    public int[]? AsIntArray() => Raw switch
    {
        int[] values => values,
        byte[] values => [.. values.Select(value => (int)value)],
        short[] values => [.. values.Select(value => (int)value)],
        long[] values => [.. values.Select(value => ((ServerValue)value).AsInt())],
        ServerArray values => [.. values.Select(value => value.AsInt())],
        _ => null,
    };

    /// <summary>The value as text for a log, without secrets.</summary>
    public override string ToString() => ValueDump.Of(this);

    public static implicit operator ServerValue(bool value) => new(value);
    public static implicit operator ServerValue(byte value) => new(value);
    public static implicit operator ServerValue(short value) => new(value);
    public static implicit operator ServerValue(int value) => new(value);
    public static implicit operator ServerValue(long value) => new(value);
    public static implicit operator ServerValue(float value) => new(value);
    public static implicit operator ServerValue(double value) => new(value);
    public static implicit operator ServerValue(string? value) => new(value);
    public static implicit operator ServerValue(ServerText? value) => new(value);
    public static implicit operator ServerValue(bool[]? value) => new(value);
    public static implicit operator ServerValue(byte[]? value) => new(value);
    public static implicit operator ServerValue(short[]? value) => new(value);
    public static implicit operator ServerValue(int[]? value) => new(value);
    public static implicit operator ServerValue(long[]? value) => new(value);
    public static implicit operator ServerValue(float[]? value) => new(value);
    public static implicit operator ServerValue(double[]? value) => new(value);
    public static implicit operator ServerValue(string[]? value) => new(value);
    public static implicit operator ServerValue(ServerArray? value) => new(value);
    public static implicit operator ServerValue(ServerObject? value) => new(value);
}

/// <summary>A string that travels with a four-byte length, so it may exceed the 32 KB of a plain one.</summary>
public sealed record ServerText(string Value);
