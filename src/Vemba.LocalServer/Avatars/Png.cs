/*
 * Encodes a picture by asking a callback for each pixel, row by row from the top, compressing the
 * rows into one zlib stream and wrapping it in checksummed chunks.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Vemba.LocalServer.Avatars;

/// <summary>Writes opaque PNG pictures, so that the server needs no graphics library.</summary>
internal static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte TrueColour = 2;
    private const byte Unfiltered = 0;
    private const int Channels = 3;
    private const uint CrcPolynomial = 0xEDB88320;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <param name="colourAt">Red, green and blue, each 0 to 255, of the pixel in a column and a row.</param>
    public static byte[] Encode(int width, int height, Func<int, int, Vector3> colourAt)
    {
        using var pixels = new MemoryStream();
        // The inner using ends the zlib stream before the pixels are read below; without that, the
        // last compressed bytes and the checksum would be missing.
        using (var deflater = new ZLibStream(pixels, CompressionLevel.Fastest))
        {
            // One buffer serves all rows: pixels start at index 1, so the filter byte set once
            // stays in place. A width of 192 gives 1 + 576 = 577 bytes.
            var row = new byte[1 + width * Channels];
            row[0] = Unfiltered;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var colour = colourAt(x, y);
                    for (var channel = 0; channel < Channels; channel++)
                        row[1 + x * Channels + channel] = (byte)Math.Clamp((int)colour[channel], byte.MinValue, byte.MaxValue);
                }

                deflater.Write(row);
            }
        }

        return
        [
            .. Signature,
            .. Chunk([.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), BitsPerChannel, TrueColour, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. pixels.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <summary>
    /// The length counts the data without the four type bytes, while the checksum covers both. The
    /// header has 17 bytes here and states 13; the end chunk states 0.
    /// </summary>
    private static byte[] Chunk(byte[] typeAndData) =>
        [.. BigEndian((uint)typeAndData.Length - sizeof(uint)), .. typeAndData, .. BigEndian(Crc(typeAndData))];

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            // Each step shifts out the lowest bit and mixes in the polynomial only if that bit was
            // 1, since the multiplication by 0 otherwise cancels it.
            for (var bit = 0; bit < BitsPerChannel; bit++)
                crc = (crc >> 1) ^ (CrcPolynomial * (crc & 1));
        }

        return ~crc;
    }
}
