using SDL;
using static SDL.SDL3;

namespace Vemba.Desktop.Audio;

/// <summary>
/// A queue of samples to the default sound device, in a rate and channel count of its own. Several can play at once.
/// Use one on any single thread, and dispose of it before the window closes.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private readonly int _bytesPerSecond;

    private AudioOutput(SDL_AudioStream* stream, int bytesPerSecond)
    {
        _stream = stream;
        _bytesPerSecond = bytesPerSecond;
    }

    /// <summary>How much has been written and not yet played.</summary>
    public TimeSpan Queued => TimeSpan.FromSeconds((double)SDL_GetAudioStreamQueued(_stream) / _bytesPerSecond);

    /// <summary>Call once on the main thread. False when the machine has no sound system; nothing will open then.</summary>
    public static bool StartSystem() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    /// <summary>Null when there is no device.</summary>
    public static AudioOutput? TryOpen(int sampleRate, int channels)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new(stream, sampleRate * channels * sizeof(float));
    }

    /// <summary>Queues interleaved samples without waiting.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }

    /// <summary>From 0 to 1. It also applies to what is queued already.</summary>
    public void SetGain(float gain) => SDL_SetAudioStreamGain(_stream, gain);

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
