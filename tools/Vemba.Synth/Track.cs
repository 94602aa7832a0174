namespace Vemba.Synth;

/// <summary>A sound's amplitude, asked for once per sample, in order, with the seconds since it began.</summary>
internal delegate double Voice(double time);

/// <summary>A clip being mixed: its length in seconds, and the level of its loudest sample, where 1 is full scale.</summary>
internal sealed class Track(double seconds, double peak)
{
    public const int SampleRate = 44_100;

    private const double FadeInSeconds = 0.001;
    private const double LongestFadeOutSeconds = 0.3;

    private readonly double[] _samples = new double[(int)(seconds * SampleRate)];

    public Track Add(double at, Voice voice, double gain = 1)
    {
        var start = (int)(at * SampleRate);
        for (var i = start; i < _samples.Length; i++)
        {
            _samples[i] += gain * voice((double)(i - start) / SampleRate);
        }

        return this;
    }

    /// <summary>Adds voices one after another, <paramref name="every"/> so many seconds.</summary>
    public Track Add(double at, double every, IEnumerable<Voice> voices, double gain = 1)
    {
        foreach (var (index, voice) in voices.Index())
        {
            Add(at + index * every, voice, gain);
        }

        return this;
    }

    /// <summary>Adds the faint, repeating reflections of a small room to everything mixed so far.</summary>
    public Track InRoom()
    {
        foreach (var (delay, gain) in new[] { (0.023, 0.14), (0.041, 0.12), (0.067, 0.1), (0.109, 0.1) })
        {
            var lag = (int)(delay * SampleRate);
            for (var i = lag; i < _samples.Length; i++)
            {
                _samples[i] += gain * _samples[i - lag];
            }
        }

        return this;
    }

    /// <summary>The finished samples: faded to silence at both ends, so that they never click, and brought to the peak level.</summary>
    public double[] Master()
    {
        var fadeOut = Math.Min(LongestFadeOutSeconds, seconds / 8);
        var last = _samples.Length - 1;
        var faded = _samples.Select((sample, i) => sample * Ramp(i, FadeInSeconds) * Ramp(last - i, fadeOut)).ToArray();
        var gain = peak / faded.Max(Math.Abs);
        return [.. faded.Select(sample => sample * gain)];
    }

    private static double Ramp(int sample, double length) => Math.Min(1, sample / (length * SampleRate));
}
