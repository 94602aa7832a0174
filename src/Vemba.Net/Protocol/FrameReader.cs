using System.Buffers;
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vemba.Net.Protocol;

/// <summary>Cuts a byte stream into messages, however it arrives. It grows by the bytes received, never by a claimed length.</summary>
public sealed class FrameReader
{
    private const int InflateStep = 4096;

    private readonly List<byte> _buffer = [];
    private int _consumed;

    /// <summary>True while bytes wait for the rest of their frame.</summary>
    public bool HasPartialFrame => _consumed < _buffer.Count;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        _buffer.RemoveRange(0, _consumed);
        _consumed = 0;
        _buffer.AddRange(bytes);
    }

    /// <summary>Takes the next message, if all of its frame has arrived.</summary>
    /// <exception cref="ProtocolException">The frame is malformed, and the stream cannot be trusted any further.</exception>
    public bool TryRead([NotNullWhen(true)] out ServerMessage? message)
    {
        message = null;
        var bytes = CollectionsMarshal.AsSpan(_buffer)[_consumed..];
        if (bytes.IsEmpty)
            return false;

        var header = (FrameHeader)bytes[0];
        if (!header.HasFlag(FrameHeader.Binary))
            throw new ProtocolException("The bytes do not begin with a frame header.");

        var prefixSize = header.PrefixSize();
        if (bytes.Length < prefixSize)
            return false;

        var length = header.HasFlag(FrameHeader.LongLength)
            ? BinaryPrimitives.ReadUInt32BigEndian(bytes[1..])
            : BinaryPrimitives.ReadUInt16BigEndian(bytes[1..]);
        WireLimits.CheckPayloadSize(length);
        if (bytes.Length < prefixSize + length)
            return false;

        var payload = bytes.Slice(prefixSize, (int)length);
        message = ServerMessage.FromPayload(ValueReader.Decode(header.HasFlag(FrameHeader.Compressed) ? Inflate(payload) : payload));
        _consumed += prefixSize + payload.Length;
        return true;
    }

    private static ReadOnlySpan<byte> Inflate(ReadOnlySpan<byte> compressed)
    {
        var payload = new ArrayBufferWriter<byte>();
        using var inflater = new ZLibStream(new MemoryStream(compressed.ToArray()), CompressionMode.Decompress);
        try
        {
            while (inflater.Read(payload.GetSpan(InflateStep)[..InflateStep]) is > 0 and var count)
            {
                payload.Advance(count);
                WireLimits.CheckPayloadSize(payload.WrittenCount);
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            throw new ProtocolException("A compressed payload is not a zlib stream.", exception);
        }

        return payload.WrittenSpan;
    }
}
