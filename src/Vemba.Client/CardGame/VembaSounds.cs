using Vemba.Client.Frame.Audio;
using Vemba.Engine.Audio;

namespace Vemba.Client.CardGame;

/// <summary>The card game's clips, each read when it is first played.</summary>
public sealed class VembaSounds
{
    public static VembaSounds Instance { get; } = new();

    public AudioClip CardDeal => field ??= Sounds.Load();
    public AudioClip CardPlay => field ??= Sounds.Load();
    public AudioClip CardSweep => field ??= Sounds.Load();
}
