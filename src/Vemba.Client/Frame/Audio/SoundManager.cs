/*
 * Gives static access to playback: Play reaches the audio model through the context of the node
 * that woke last, and does nothing before one has woken.
 */
using Vemba.Engine.Audio;
using Vemba.Wiring.Contexts;

namespace Vemba.Client.Frame.Audio;

/// <summary>Starts and stops a sound source of the scene under the master volume.</summary>
public sealed class SoundManager : Node
{
    public static SoundManager? Instance { get; private set; }

    private IAudioModel AudioModel => this.FindContext().InjectionBinder.Get<IAudioModel>();

    public static void Play(AudioSource source, float volume)
    {
        if (Instance?.AudioModel.Audible(volume) is not { } heard)
            return;

        // The master volume is worked in here, at the start; changing it later does not alter this
        // value.
        source.Volume = heard;
        source.Play();
    }

    public static void Stop(AudioSource? source) => source?.Stop();

    protected override void OnWake() => Instance = this;
}
