using Vemba.Engine.Audio;

namespace Vemba.Client.Frame.Audio;

/// <summary>The one source that all effects play through, and the master volume.</summary>
public interface IAudioModel
{
    AudioSource Source { get; }

    /// <summary>1 or 0, from the player's sound setting.</summary>
    float MasterVolume { get; set; }

    /// <summary>False, and no change, when the name is taken.</summary>
    bool RegisterClip(string name, AudioClip clip);

    bool RemoveClip(string name);

    AudioClip? GetClip(string name);

    /// <summary>What a volume comes to under the master volume; null when that is too faint to be played.</summary>
    float? Audible(float volume);
}
