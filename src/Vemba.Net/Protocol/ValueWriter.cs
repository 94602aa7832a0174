/*
 * Encodes a ServerValue into a growing buffer, in the layout that ValueReader reads back.
 * WriteValue picks a case by the runtime type of Raw, Begin puts down the type byte, and the body
 * follows; objects and arrays recurse through WriteValue with depth + 1. Every byte is appended to
 * _output, so the order of the calls is the order on the wire.
 */
using System.Buffers;
using System.Diagnostics;
using System.Numerics;
using System.Text;

namespace Vemba.Net.Protocol;

/// <summary>Encodes values.</summary>
internal sealed class ValueWriter
{
    private readonly ArrayBufferWriter<byte> _output = new();

    /// <exception cref="ProtocolException">The value exceeds one of the <see cref="WireLimits"/>.</exception>
    public static ReadOnlySpan<byte> Encode(ServerValue value)
    {
        var writer = new ValueWriter();
        writer.WriteValue(value, depth: 0);
        // The span is a view of the writer's buffer, not a copy; its contents stay put because
        // nothing uses this writer after the return.
        return writer._output.WrittenSpan;
    }

    private void WriteValue(ServerValue value, int depth)
    {
        switch (value.Raw)
        {
            case null: Begin(WireType.Null); break;
            case bool flag: Begin(WireType.Bool).WriteBool(flag); break;
            case byte number: Begin(WireType.Byte).WriteInteger(number); break;
            case short number: Begin(WireType.Short).WriteInteger(number); break;
            case int number: Begin(WireType.Int).WriteInteger(number); break;
            case long number: Begin(WireType.Long).WriteInteger(number); break;
            case float number: Begin(WireType.Float).WriteFloat(number); break;
            case double number: Begin(WireType.Double).WriteDouble(number); break;
            case string text: Begin(WireType.String).WriteString(text); break;
            case bool[] flags: Begin(WireType.BoolArray).WriteElements(flags, WriteBool); break;
            case byte[] bytes: Begin(WireType.ByteArray).WriteBlock(bytes); break;
            case short[] numbers: Begin(WireType.ShortArray).WriteElements(numbers, WriteInteger); break;
            case int[] numbers: Begin(WireType.IntArray).WriteElements(numbers, WriteInteger); break;
            case long[] numbers: Begin(WireType.LongArray).WriteElements(numbers, WriteInteger); break;
            case float[] numbers: Begin(WireType.FloatArray).WriteElements(numbers, WriteFloat); break;
            case double[] numbers: Begin(WireType.DoubleArray).WriteElements(numbers, WriteDouble); break;
            case string[] texts: Begin(WireType.StringArray).WriteElements(texts, WriteString); break;
            case ServerArray array: Begin(WireType.Array).WriteArray(array, depth); break;
            case ServerObject entries: Begin(WireType.Object).WriteObject(entries, depth); break;
            case ServerText text: Begin(WireType.Text).WriteBlock(Encoding.UTF8.GetBytes(text.Value)); break;
            default: throw new UnreachableException();
        }
    }

    /// <summary>
    /// Returns the writer itself so that the type byte is written before the body chained onto it.
    /// </summary>
    private ValueWriter Begin(WireType type)
    {
        WriteInteger((byte)type);
        return this;
    }

    private void WriteObject(ServerObject entries, int depth)
    {
        WireLimits.CheckDepth(depth);
        WriteCount(entries.Count);
        foreach (var (key, value) in entries)
        {
            WriteString(WireLimits.CheckKey(key));
            WriteValue(value, depth + 1);
        }
    }

    private void WriteArray(ServerArray array, int depth)
    {
        WireLimits.CheckDepth(depth);
        WriteCount(array.Count);
        foreach (var value in array)
            WriteValue(value, depth + 1);
    }

    private void WriteElements<T>(T[] elements, Action<T> write)
    {
        WriteCount(elements.Length);
        foreach (var element in elements)
            write(element);
    }

    private void WriteString(string text)
    {
        // The prefix counts bytes, not characters: "Ayşe" has 4 characters but 5 bytes, so it
        // starts with 00 05.
        WriteCount(Encoding.UTF8.GetByteCount(text));
        Encoding.UTF8.GetBytes(text, _output);
    }

    /// <summary>
    /// The length takes four bytes, so byte arrays and Text are not held to MaxShortCount.
    /// </summary>
    private void WriteBlock(byte[] bytes)
    {
        WriteInteger(bytes.Length);
        _output.Write(bytes);
    }

    private void WriteCount(int count)
    {
        // Must come before the cast below, which in unchecked code would turn 65536 into 0.
        if (count > WireLimits.MaxShortCount)
            throw new ProtocolException($"A string or list is longer than {WireLimits.MaxShortCount}.");
        WriteInteger((ushort)count);
    }

    private void WriteBool(bool flag) => WriteInteger(Convert.ToByte(flag));

    /// <summary>
    /// Goes through the raw bits because WriteInteger takes only integers: 1.0f becomes 3F 80 00
    /// 00.
    /// </summary>
    private void WriteFloat(float number) => WriteInteger(BitConverter.SingleToInt32Bits(number));

    private void WriteDouble(double number) => WriteInteger(BitConverter.DoubleToInt64Bits(number));

    /// <summary>
    /// The type T sets the width, whatever the value: 258 as a short gives 01 02, as an int 00 00
    /// 01 02. Hence the casts to byte in Begin and to ushort in WriteCount; without them the reader
    /// would lose its place.
    /// </summary>
    private void WriteInteger<T>(T number) where T : IBinaryInteger<T> =>
        _output.Advance(number.WriteBigEndian(_output.GetSpan(number.GetByteCount())));
}
