/*
 * Holds the clips by name, the source that effects play through, and the rule that decides whether
 * a volume is worth playing.
 */
using Vemba.Engine.Audio;
using Vemba.Wiring.Contexts;

namespace Vemba.Client.Frame.Audio;

/// <inheritdoc cref="IAudioModel"/>
public sealed class AudioModel : IAudioModel
{
    private const float Faintest = 0.1f;

    private readonly Dictionary<string, AudioClip> _clips = [];
    private AudioSource? _source;

    public required ContextView ContextView { get; init; }

    public float MasterVolume { get; set; } = 1;

    public AudioSource Source
    {
        get
        {
            // True on first use and again once the source has been destroyed, so callers should
            // ask for it each time instead of keeping it.
            if (_source is not { IsDestroyed: false })
                ContextView.Add(_source = new() { Name = "AudioServiceSource" });
            return _source;
        }
    }

    public bool RegisterClip(string name, AudioClip clip) => _clips.TryAdd(name, clip);

    public bool RemoveClip(string name) => _clips.Remove(name);

    public AudioClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>
    /// Both tests are strict. At master volume 1, 0.5 gives 0.5 and 0.1 gives null; at 0.05, even a
    /// volume of 4 gives null.
    /// </summary>
    public float? Audible(float volume) => MasterVolume > Faintest && volume * MasterVolume > Faintest ? volume * MasterVolume : null;
}
