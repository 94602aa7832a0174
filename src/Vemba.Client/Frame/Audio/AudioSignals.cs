using Vemba.Engine.Audio;

namespace Vemba.Client.Frame.Audio;

/// <summary>Plays a clip once at a volume, under the master volume.</summary>
public sealed class PlayAudioSignal : Signal<AudioClip, float>
{
    public void Dispatch(AudioClip clip) => Dispatch(clip, 1);
}

/// <summary>Plays the clip registered under a name.</summary>
public sealed class PlayAudioIdSignal : Signal<string, float>;
