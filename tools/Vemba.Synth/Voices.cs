namespace Vemba.Synth;

/// <summary>The instruments. Pitches are in hertz and times in seconds.</summary>
internal static class Voices
{
    /// <summary>A kanun's course: two strings a hair apart, plucked near the bridge. Their upper partials die first.</summary>
    public static Voice Kanun(double pitch, double decay = 0.35)
    {
        const int Harmonics = 12;
        const double PluckPoint = 0.17;
        double[] strings = [pitch * 0.9988, pitch * 1.0012];
        return Ring(
            attack: 0.002,
            [
                .. from fundamental in strings
                   from n in Enumerable.Range(1, Harmonics)
                   select new Mode(fundamental * n, Math.Sin(Math.PI * n * PluckPoint) / Math.Pow(n, 1.4), decay / (0.7 + 0.3 * n)),
            ]);
    }

    public static Voice Wood(double pitch, double decay = 0.012) =>
        Ring(attack: 0.0005, [new(pitch, 1, decay), new(pitch * 2.32, 0.4, decay / 2), new(pitch * 4.1, 0.15, decay / 3)]);

    public static Voice Clay(double pitch) => Ring(
        attack: 0.0003,
        [new(pitch, 1, 0.028), new(pitch * 1.47, 0.8, 0.02), new(pitch * 2.09, 0.6, 0.014), new(pitch * 3.3, 0.4, 0.008)]);

    public static Voice Coin(double pitch) =>
        Ring(attack: 0.0005, [new(pitch, 1, 0.09), new(pitch * 1.73, 0.5, 0.06), new(pitch * 2.33, 0.25, 0.04)]);

    /// <summary>A drum skin or a padded table top: the pitch sags as it settles.</summary>
    public static Voice Thump(double pitch, double decay) =>
        time => Math.Sin(Math.Tau * pitch * (time + 0.008 * (1 - Math.Exp(-time / 0.015)))) * Envelope(time, attack: 0.002, decay);

    /// <summary>Something humming against a table for a moment.</summary>
    public static Voice Buzz(double pitch, double length) =>
        time => time < length
            ? Math.Tanh(2.5 * Math.Sin(Math.Tau * pitch * time)) * Math.Sqrt(Math.Sin(Math.PI * time / length))
            : 0;

    /// <summary>Paper and cloth: noise through a band-pass filter around the pitch. The same seed gives the same noise.</summary>
    public static Voice Rustle(double pitch, double attack, double decay, int seed)
    {
        var random = new Random(seed);
        var tuning = 2 * Math.Sin(Math.PI * pitch / Track.SampleRate);
        double low = 0, band = 0, softened = 0;
        return time =>
        {
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - band);
            softened += (band - softened) / 2;
            return softened * Envelope(time, attack, decay);
        };
    }

    private static Voice Ring(double attack, Mode[] modes) =>
        time => modes.Sum(mode => mode.Gain * Math.Sin(Math.Tau * mode.Pitch * time) * Envelope(time, attack, mode.Decay));

    private static double Envelope(double time, double attack, double decay) =>
        time < attack ? time / attack : Math.Exp((attack - time) / decay);

    /// <summary>One of the ways a struck or plucked body vibrates.</summary>
    private readonly record struct Mode(double Pitch, double Gain, double Decay);
}
