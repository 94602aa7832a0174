using System.Runtime.InteropServices;

namespace Vemba.Engine.Audio;

/// <summary>A short mono sound at the mixer's sample rate.</summary>
public sealed class AudioClip(string name, short[] samples)
{
    private const int WaveHeaderLength = 44;

    public string Name => name;
    public float Seconds => (float)samples.Length / Mixer.SampleRate;

    internal ReadOnlySpan<short> Samples => samples;

    /// <summary>Reads one of the game's own WAV files: a plain header, then 16-bit mono samples.</summary>
    public static AudioClip Load(string name, Stream wave)
    {
        var samples = new short[(wave.Length - WaveHeaderLength) / sizeof(short)];
        wave.Position = WaveHeaderLength;
        wave.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new(name, samples);
    }

    public override string ToString() => name;
}
