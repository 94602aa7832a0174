/*
 * Turns one encoded payload into a ServerValue in a single forward pass over a span. Decode starts
 * ReadValue, which takes a type byte and then the body that type calls for; objects and arrays
 * call back into ReadValue with depth + 1. All bytes come through Take, which moves _rest forward,
 * so the order of the reads is the wire layout and must mirror ValueWriter.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Vemba.Net.Protocol;

/// <summary>Decodes values. Every count is checked against the bytes that are left before anything is allocated for it.</summary>
internal ref struct ValueReader
{
    private ReadOnlySpan<byte> _rest;

    private ValueReader(ReadOnlySpan<byte> bytes) => _rest = bytes;

    private delegate T ElementReader<T>(ReadOnlySpan<byte> bytes);

    /// <exception cref="ProtocolException">The bytes are not exactly one value.</exception>
    public static ServerValue Decode(ReadOnlySpan<byte> bytes)
    {
        var reader = new ValueReader(bytes);
        var value = reader.ReadValue(depth: 0);
        return reader._rest.IsEmpty ? value : throw new ProtocolException("Bytes are left over after the value.");
    }

    /// <summary>
    /// Looks at the first byte only, since ReadElements passes a span that runs on past the
    /// element.
    /// </summary>
    private static bool ToBool(ReadOnlySpan<byte> bytes) =>
        bytes[0] <= 1 ? bytes[0] == 1 : throw new ProtocolException("A bool is neither 0 nor 1.");

    /// <summary>
    /// Validity is checked first because GetString would replace malformed bytes with U+FFFD
    /// instead of failing.
    /// </summary>
    private static string ToText(ReadOnlySpan<byte> bytes) =>
        Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : throw new ProtocolException("A string is not valid UTF-8.");

    /// <summary>
    /// The cast accepts any byte, so a number without a member, such as 19, reaches the last arm
    /// and throws there.
    /// </summary>
    private ServerValue ReadValue(int depth) => (WireType)Take(1)[0] switch
    {
        WireType.Null => ServerValue.Null,
        WireType.Bool => ToBool(Take(1)),
        WireType.Byte => Take(1)[0],
        WireType.Short => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short))),
        WireType.Int => ReadInt(),
        WireType.Long => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long))),
        WireType.Float => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float))),
        WireType.Double => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double))),
        WireType.String => ReadString(),
        WireType.BoolArray => ReadElements(sizeof(bool), ToBool),
        WireType.ByteArray => Take(ReadInt()).ToArray(),
        WireType.ShortArray => ReadElements(sizeof(short), BinaryPrimitives.ReadInt16BigEndian),
        WireType.IntArray => ReadElements(sizeof(int), BinaryPrimitives.ReadInt32BigEndian),
        WireType.LongArray => ReadElements(sizeof(long), BinaryPrimitives.ReadInt64BigEndian),
        WireType.FloatArray => ReadElements(sizeof(float), BinaryPrimitives.ReadSingleBigEndian),
        WireType.DoubleArray => ReadElements(sizeof(double), BinaryPrimitives.ReadDoubleBigEndian),
        WireType.StringArray => ReadStrings(),
        WireType.Array => ReadArray(depth),
        WireType.Object => ReadObject(depth),
        WireType.Text => new ServerText(ToText(Take(ReadInt()))),
        var type => throw new ProtocolException($"Value type {type} is unknown."),
    };

    private ServerObject ReadObject(int depth)
    {
        // Depth starts at 0, so 64 nested containers pass and the 65th, at depth 64, throws.
        WireLimits.CheckDepth(depth);
        var result = new ServerObject();
        // Arguments are evaluated left to right, so the key is read before its value. A repeated
        // key replaces the earlier value.
        for (var left = ReadCount(); left > 0; left--)
            result.Add(WireLimits.CheckKey(ReadString()), ReadValue(depth + 1));
        return result;
    }

    private ServerArray ReadArray(int depth)
    {
        WireLimits.CheckDepth(depth);
        var result = new ServerArray();
        // The list grows only as elements are read, and each costs at least its type byte, so a
        // count of 65535 over a short payload soon fails in Take.
        for (var left = ReadCount(); left > 0; left--)
            result.Add(ReadValue(depth + 1));
        return result;
    }

    private string[] ReadStrings()
    {
        var result = new List<string>();
        for (var left = ReadCount(); left > 0; left--)
            result.Add(ReadString());
        return [.. result];
    }

    private T[] ReadElements<T>(int size, ElementReader<T> read)
    {
        // The product fits an int: at most 65535 * 8 = 524280. Three ints take 12 bytes, 12 / 4
        // gives the count back, and the reads start at 0, 4 and 8.
        var bytes = Take(ReadCount() * size);
        var result = new T[bytes.Length / size];
        for (var i = 0; i < result.Length; i++)
            result[i] = read(bytes[(i * size)..]);
        return result;
    }

    private string ReadString() => ToText(Take(ReadCount()));

    private int ReadCount() => BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort)));

    private int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    private ReadOnlySpan<byte> Take(int count)
    {
        // A negative length can arrive through ReadInt, whereas ReadCount is unsigned. A count
        // equal to what is left passes and empties _rest.
        if (count < 0 || count > _rest.Length)
            throw new ProtocolException("A value runs past the end of its payload.");

        var taken = _rest[..count];
        _rest = _rest[count..];
        return taken;
    }
}
