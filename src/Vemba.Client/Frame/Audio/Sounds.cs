using System.Runtime.CompilerServices;
using Vemba.Engine.Audio;

namespace Vemba.Client.Frame.Audio;

/// <summary>The application's clips, each read when it is first played.</summary>
public sealed class Sounds
{
    public static Sounds Instance { get; } = new();

    public AudioClip Click => field ??= Load();
    public AudioClip Chat => field ??= Load();
    public AudioClip Vibration => field ??= Load();
    public AudioClip Start => field ??= Load();
    public AudioClip Canak => field ??= Load();
    public AudioClip Win => field ??= Load();
    public AudioClip Lose => field ??= Load();
    public AudioClip Reward => field ??= Load();
    public AudioClip FortuneWheel => field ??= Load();

    /// <summary>The clip that is named like the calling property.</summary>
    internal static AudioClip Load([CallerMemberName] string name = "")
    {
        using var file = Resources.Open("Sounds/" + name) ?? throw new FileNotFoundException("No such sound.", name);
        return AudioClip.Load(name, file);
    }
}
