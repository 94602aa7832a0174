namespace Vemba.Engine.Audio;

/// <summary>Adds up overlapping one-shot sounds. The main thread plays; the audio device's thread mixes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Also bounds the list when there is no audio device to drain it.
    private const int MostVoices = 24;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>A sound has begun; raised on the thread that played it.</summary>
    public event Action<AudioClip, float>? Started;

    public bool IsSilent
    {
        get
        {
            lock (_lock)
                return _voices.Count == 0;
        }
    }

    internal void Play(AudioClip clip, float volume, AudioSource source)
    {
        lock (_lock)
        {
            if (_voices.Count == MostVoices)
                _voices.RemoveAt(0);
            _voices.Add(new(clip, volume, source));
        }

        Started?.Invoke(clip, volume);
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
            _voices.RemoveAll(voice => voice.Source == source);
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private sealed class Voice(AudioClip clip, float volume, AudioSource source)
    {
        private int _position;

        public AudioSource Source => source;
        public bool IsOver => _position == clip.Samples.Length;

        public void AddTo(Span<float> output)
        {
            var rest = clip.Samples[_position..];
            var count = Math.Min(rest.Length, output.Length);
            for (var i = 0; i < count; i++)
                output[i] += rest[i] * volume / short.MaxValue;
            _position += count;
        }
    }
}
