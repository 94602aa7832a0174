using Vemba.Engine.Scene;

namespace Vemba.Engine.Audio;

/// <summary>Plays clips through its stage's mixer.</summary>
public sealed class AudioSource : Node
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            PlayOneShot(Clip, 1);
    }

    /// <summary>Plays the clip over whatever is sounding already.</summary>
    public void PlayOneShot(AudioClip clip, float volume) => Stage?.Mixer.Play(clip, volume * Volume, this);

    public void Stop() => Stage?.Mixer.Stop(this);
}
