/*
 * Plays a timed sequence in which the whole pot gives way to a broken one, rays light up and
 * particles fly out, and then raises an event. Build stacks the layers; Animate resets them and
 * schedules everything up front by delays, calling Fling once for each particle. The mediator
 * subscribes to the event before it calls Animate, and reads Data when the event fires.
 */
namespace Vemba.Client.Screens.Table.PotBroken;

/// <summary>The pot cracks open and showers the table with chips and shards.</summary>
public sealed class PotBrokenView : View
{
    private const float PotSize = 300;
    private const float CrackAt = 1;
    private const float BurstAt = 1.5f;
    private const float BurstSpread = 0.3f;
    private const float FlightSeconds = 0.8f;
    /// <summary>
    /// The latest particle starts at 1.5 + 0.3 = 1.8 seconds and flies for 0.8, so it lands at 2.6;
    /// a later burst, wider spread or longer flight must raise this too.
    /// </summary>
    private const float TotalSeconds = 2.6f;

    private readonly Image _rays = Art.Picture("Effect-Rays").Sized(720);

    public event Action? AnimationCompletedSignal;

    /// <summary>The server's record of the result, for the dialog that follows.</summary>
    public ServerObject? Data { get; set; }

    public Image PotImage { get; } = Art.Picture("Money-Pot").Sized(PotSize);
    public Image PotBrokenImage { get; } = Art.Picture("Money-Pot-Broken").Sized(PotSize);
    public Node ParticleContainer { get; } = new();

    /// <summary>
    /// Fling picks an entry at random, so the repeats set the odds: four of the eight are chips,
    /// which makes a chip as likely as a shard.
    /// </summary>
    public IReadOnlyList<string> ParticleTemplates { get; } =
        ["Money-Chip", "Money-Chip", "Money-Chip", "Money-Chip", "Money-Shard1", "Money-Shard2", "Money-Shard3", "Money-Shard4"];

    /// <summary>
    /// Needs a Stage, for its Random, whenever particleCount is above zero.
    /// </summary>
    public void Animate(int particleCount)
    {
        PotImage.Alpha = 1;
        PotBrokenImage.Alpha = 0;
        _rays.Alpha = 0;
        PotImage.FadeTo(0, 2).Delayed(CrackAt);
        PotBrokenImage.FadeTo(1, 0.5f).Delayed(CrackAt);
        _rays.FadeTo(1, 0.5f).Delayed(CrackAt);
        for (var i = 0; i < particleCount; i++)
            Fling(Stage!.Random);
        After(TotalSeconds, () => AnimationCompletedSignal?.Invoke());
    }

    protected override Node Build() => new Backdrop { _rays, PotImage, PotBrokenImage, ParticleContainer };

    private void Fling(Random random)
    {
        var start = BurstAt + float.Lerp(-BurstSpread, BurstSpread, random.NextSingle());
        var particle = Art.Picture(ParticleTemplates[random.Next(ParticleTemplates.Count)]).Sized(48);
        var flight = ParticleFlight.Draw(random);
        particle.Alpha = 0;
        ParticleContainer.Add(particle);

        particle.Animate(0, 1, FlightSeconds, time => particle.Position = flight.At(time)).Delayed(start).Then(particle.Destroy);
        particle.SpinTo(random.Next(180), FlightSeconds).Delayed(start);
        particle.FadeTo(1, 0.1f).Delayed(start);
        particle.FadeTo(0, FlightSeconds / 2).Delayed(start + FlightSeconds / 2);
    }
}
