/*
 * Each recipe builds a new Track from a length in seconds and a peak, adds voices at set times and
 * gains, and in some cases ends with InRoom. Add changes the track in place as well as returning
 * it, which is why the loops and Scatter can ignore its result. Nothing is rendered until the
 * program calls the delegates in All. Random parts have fixed seeds, so their figures repeat from
 * run to run.
 */
using static Vemba.Synth.Voices;

namespace Vemba.Synth;

/// <summary>The game's sounds, each written to a file named after its method. The figures are a score, set by taste.</summary>
internal static class Recipes
{
    // The tunes share the tonic D, so that two of them can overlap.
    private const double D3 = 146.83, A3 = 220, D4 = 293.66, EFlat4 = 311.13, FSharp4 = 369.99, G4 = 392, A4 = 440, B4 = 493.88;
    private const double CSharp5 = 554.37, D5 = 587.33, FSharp5 = 739.99, A5 = 880, D6 = 1174.66;

    /// <summary>
    /// List methods here and not lambdas, because the file name comes from the delegate's method
    /// name. A recipe left out of the list gets no file.
    /// </summary>
    public static IEnumerable<Func<Track>> All =>
        [Click, Chat, Vibration, Start, Canak, Win, Lose, Reward, FortuneWheel, CardDeal, CardPlay, CardSweep];

    private static Track Click() => new Track(seconds: 0.07, peak: 0.28)
        .Add(at: 0, Wood(820, decay: 0.008))
        .Add(at: 0, Thump(240, decay: 0.01), gain: 0.4);

    private static Track Chat() => new Track(seconds: 0.7, peak: 0.35)
        .Add(at: 0, every: 0.1, [Kanun(D5, decay: 0.1), Kanun(A5, decay: 0.16)])
        .InRoom();

    /// <summary>
    /// The second buzz starts at 0.28 and lasts 0.2, which leaves a pause of 0.08 between the two
    /// and 0.1 at the end.
    /// </summary>
    private static Track Vibration() => new Track(seconds: 0.58, peak: 0.2)
        .Add(at: 0, every: 0.28, [Buzz(D3, length: 0.2), Buzz(D3, length: 0.2)]);

    /// <summary>
    /// The run's four notes start between 0 and 0.27; the second thump falls at 0.44, together with
    /// the first note of the rolled chord.
    /// </summary>
    private static Track Start() => new Track(seconds: 1.4, peak: 0.45)
        .Add(at: 0, every: 0.09, Notes(D4, FSharp4, G4, A4), gain: 0.7)
        .Add(at: 0.44, every: 0.018, Notes(D4, A4, D5))
        .Add(at: 0, every: 0.44, [Thump(98, decay: 0.07), Thump(98, decay: 0.11)], gain: 1.2)
        .InRoom();

    private static Track Canak()
    {
        var track = new Track(seconds: 1.9, peak: 0.6)
            .Add(at: 0, Thump(130, decay: 0.06), gain: 1.2)
            .Add(at: 0, Rustle(2200, attack: 0.001, decay: 0.05, seed: 1), gain: 4)
            .Add(at: 0, every: 0.011, [Clay(520), Clay(790), Clay(1130)], gain: 0.8);
        // The clay pieces start first and the coins join at 0.25, so the two overlap until 0.5 and
        // the coins finish alone.
        Scatter(track, from: 0.06, to: 0.5, count: 14, Clay, lowest: 700, gain: 0.55);
        Scatter(track, from: 0.25, to: 1.5, count: 34, Coin, lowest: 2300, gain: 0.3);
        return track.InRoom();
    }

    /// <summary>
    /// The melody's notes fall at 0.4, 0.56 and 0.72, and the closing chord at 0.92. The thumps,
    /// 0.52 apart, mark the first of these and the chord, so shift them together.
    /// </summary>
    private static Track Win() => new Track(seconds: 2.2, peak: 0.5)
        .Add(at: 0, every: 0.06, Notes(D4, FSharp4, G4, A4, B4, CSharp5), gain: 0.6)
        .Add(at: 0.4, every: 0.16, Notes(D5, A4, D5))
        .Add(at: 0.92, every: 0.022, new[] { D3, A3, D4, A4, D5, FSharp5 }.Select(pitch => Kanun(pitch, decay: 0.5)), gain: 0.75)
        .Add(at: 0.4, every: 0.52, [Thump(98, decay: 0.08), Thump(98, decay: 0.12)], gain: 1.2)
        .InRoom();

    /// <summary>A sigh down the Hicaz scale.</summary>
    private static Track Lose() => new Track(seconds: 1.9, peak: 0.35)
        .Add(at: 0, every: 0.17, Notes(A4, G4, FSharp4, EFlat4), gain: 0.8)
        .Add(at: 0.78, every: 0.03, [Kanun(D3, decay: 0.45), Kanun(D4, decay: 0.45)], gain: 0.8)
        .InRoom();

    private static Track Reward()
    {
        var track = new Track(seconds: 1.3, peak: 0.42).Add(at: 0, every: 0.07, Notes(A4, D5, FSharp5, A5, D6));
        Scatter(track, from: 0.2, to: 0.95, count: 12, Coin, lowest: 2400, gain: 0.4);
        return track.InRoom();
    }

    /// <summary>The pointer ticks once a slot while the wheel makes five turns in six seconds, easing out cubically.</summary>
    private static Track FortuneWheel()
    {
        const int Ticks = 5 * 14;
        const double SpinSeconds = 6;
        var track = new Track(SpinSeconds, peak: 0.3);
        for (var tick = 0; tick < Ticks; tick++)
        {
            // The half puts each tick in the middle of its slot, so the share turned runs from
            // 0.007 to 0.993 and never reaches 0 or 1.
            var turned = (tick + 0.5) / Ticks;
            var pitch = 1150 - 300 * turned + 40 * (tick % 2);
            // This inverts the easing turned = 1 - (1 - t / 6)³: half the way is done after about
            // 1.24 seconds, and the last tick comes at about 4.84.
            track.Add(at: SpinSeconds * (1 - Math.Cbrt(1 - turned)), Wood(pitch, decay: 0.007), gain: 0.55 + 0.45 * turned);
        }

        return track;
    }

    /// <summary>Played end to end four times over a deal, so the flicks keep their pace across the joins.</summary>
    private static Track CardDeal()
    {
        const int Flicks = 8;
        const double Seconds = 0.75;
        var track = new Track(Seconds, peak: 0.25);
        for (var flick = 0; flick < Flicks; flick++)
        {
            // Flicks are 0.75 / 8 = 0.094 seconds apart. The last starts at 0.656, one full step
            // before the end, where the next playing brings its first flick.
            var at = flick * Seconds / Flicks;
            track.Add(at, Rustle(2300 + 350 * (flick % 3), attack: 0.012, decay: 0.014, seed: flick), gain: 1 - 0.2 * (flick % 2))
                .Add(at + 0.012, Thump(210, decay: 0.008), gain: 0.12);
        }

        return track;
    }

    /// <summary>
    /// The soft swish leads up to 0.045, where a sharp rustle and a thump start together as the
    /// landing; move those two as a pair.
    /// </summary>
    private static Track CardPlay() => new Track(seconds: 0.2, peak: 0.38)
        .Add(at: 0, Rustle(2800, attack: 0.04, decay: 0.012, seed: 1), gain: 0.35)
        .Add(at: 0.045, Rustle(1600, attack: 0.001, decay: 0.014, seed: 2), gain: 2)
        .Add(at: 0.045, Thump(150, decay: 0.018), gain: 0.45);

    private static Track CardSweep() => new Track(seconds: 0.6, peak: 0.24)
        .Add(at: 0, Rustle(1100, attack: 0.1, decay: 0.06, seed: 1))
        .Add(at: 0.16, Rustle(1900, attack: 0.14, decay: 0.07, seed: 2))
        .Add(at: 0.2, every: 0.045, [Thump(200, decay: 0.008), Thump(180, decay: 0.008), Thump(160, decay: 0.012)], gain: 0.14);

    private static IEnumerable<Voice> Notes(params double[] pitches) => pitches.Select(pitch => Kanun(pitch, decay: 0.24));

    /// <summary>Things spilling onto a table: thick and loud at first, then fewer and softer.</summary>
    private static void Scatter(Track track, double from, double to, int count, Func<double, Voice> voice, double lowest, double gain)
    {
        // The count is also the seed, so changing it reshuffles all the times and pitches as well
        // as the density.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // Each thing stays within its own slice of the progress, so they come in order and
            // never bunch up by chance.
            var progress = (i + random.NextDouble()) / count;
            var pitch = lowest * (1 + 0.7 * random.NextDouble());
            // The power crowds the start: progress 0.5 gives 0.33, which between 0.06 and 0.5
            // means 0.205 seconds. The gain there is 0.65 of the given one, and it sinks towards
            // 0.3.
            track.Add(double.Lerp(from, to, Math.Pow(progress, 1.6)), voice(pitch), gain * (1 - 0.7 * progress));
        }
    }
}
