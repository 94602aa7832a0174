using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>A radio that only remembers what it was told.</summary>
public sealed class FakeRadio : IRadioPlayer
{
    public float Volume { get; set; }

    /// <summary>The station; null while stopped.</summary>
    public string? Playing { get; private set; }

    public void Play(string station) => Playing = station;

    public void Stop() => Playing = null;
}
