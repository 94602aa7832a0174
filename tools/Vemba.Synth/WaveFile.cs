/*
 * Turns samples at Track.SampleRate, where 1 is full scale, into a WAV file in one forward pass,
 * working out the sizes from the sample count first.
 */
namespace Vemba.Synth;

/// <summary>Writes 16-bit mono PCM behind the plain 44-byte header.</summary>
internal static class WaveFile
{
    /// <summary>
    /// The 44 header bytes less the 8 taken by "RIFF" and the size itself.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatChunkBytes = 16;
    private const short PcmFormat = 1;
    private const short Channels = 1;
    private const short SampleBytes = sizeof(short);
    private const short SampleBits = SampleBytes * 8;

    public static void Write(string path, double[] samples)
    {
        var dataBytes = samples.Length * SampleBytes;
        using var writer = new BinaryWriter(File.Create(path));
        // The u8 literals go out as bare bytes; a string would gain a length prefix.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write(SampleBits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Samples must lie within -1 to 1, which become -32767 to 32767; the cast does not
            // clamp.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
