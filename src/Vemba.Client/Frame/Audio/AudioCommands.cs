using Vemba.Engine.Audio;

namespace Vemba.Client.Frame.Audio;

/// <summary>Plays a clip over whatever is sounding, unless it would be too faint.</summary>
public sealed class PlayAudioCommand : Command<AudioClip, float>
{
    public required IAudioModel AudioModel { get; init; }

    protected override void Execute(AudioClip clip, float volume)
    {
        if (AudioModel.Audible(volume) is { } heard)
            AudioModel.Source.PlayOneShot(clip, heard);
    }
}

/// <summary>Plays a registered clip; an unknown name is silent.</summary>
public sealed class PlayAudioIdCommand : Command<string, float>
{
    public required IAudioModel AudioModel { get; init; }
    public required PlayAudioSignal PlayAudio { get; init; }

    protected override void Execute(string name, float volume)
    {
        if (AudioModel.GetClip(name) is { } clip)
            PlayAudio.Dispatch(clip, volume);
    }
}
