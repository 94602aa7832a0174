using System.Buffers.Binary;
using System.IO.Compression;

namespace Vemba.Net.Protocol;

/// <summary>Turns a message into a frame: header, length, payload.</summary>
public static class FrameEncoder
{
    public const int NeverCompress = int.MaxValue;

    // Not 65535: this is where other peers change to the long form.
    private const int MaxShortLength = 65335;

    /// <summary>Encodes a message, compressed when its payload is longer than the threshold.</summary>
    /// <exception cref="ProtocolException">The message exceeds one of the <see cref="WireLimits"/>.</exception>
    public static byte[] Encode(ServerMessage message, int compressionThreshold = NeverCompress)
    {
        var header = FrameHeader.Binary;
        var payload = ValueWriter.Encode(message.ToPayload());
        WireLimits.CheckPayloadSize(payload.Length);
        if (payload.Length > compressionThreshold)
        {
            header |= FrameHeader.Compressed;
            payload = Compress(payload);
            WireLimits.CheckPayloadSize(payload.Length);
        }

        if (payload.Length > MaxShortLength)
            header |= FrameHeader.LongLength;

        var frame = new byte[header.PrefixSize() + payload.Length];
        frame[0] = (byte)header;
        if (header.HasFlag(FrameHeader.LongLength))
            BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(1), payload.Length);
        else
            BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(1), (ushort)payload.Length);
        payload.CopyTo(frame.AsSpan(header.PrefixSize()));
        return frame;
    }

    private static byte[] Compress(ReadOnlySpan<byte> payload)
    {
        using var compressed = new MemoryStream();
        using (var deflater = new ZLibStream(compressed, CompressionLevel.Optimal))
            deflater.Write(payload);
        return compressed.ToArray();
    }
}
