namespace Vemba.Client.Platform;

/// <summary>Plays one internet-radio stream at a time. No call waits, and a stream that fails is only silent.</summary>
public interface IRadioPlayer
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    /// <param name="station">The address of an MP3 stream.</param>
    void Play(string station);

    void Stop();
}
