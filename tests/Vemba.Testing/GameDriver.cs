using Vemba.Client;
using Vemba.Client.CardGame;
using Vemba.Client.Frame.SharedState;
using Vemba.Engine;
using Vemba.Engine.Audio;

namespace Vemba.Testing;

/// <summary>
/// Runs the real client without a window, on a manual clock. An exception that the engine would only log fails the caller.
/// The client has process-wide state, so only one driver may live at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly bool _ownsWorld;

    /// <param name="world">What outlasts the client; pass the same one to a second driver to restart the program.</param>
    public GameDriver(TestWorld? world = null)
    {
        World = world ?? new();
        _ownsWorld = world is null;
        ResetStatics();
        Stage = new(World.Time, new Faults(World.Log.Fail), new Random(World.Seed));
        Stage.Mixer.Started += (clip, _) => SoundsPlayed.Add(clip);
        Game = new(Stage, World.Settings, World.MakePlatform());
        Step();
    }

    public TestWorld World { get; }
    public Stage Stage { get; }
    public Game Game { get; }
    public List<AudioClip> SoundsPlayed { get; } = [];

    /// <summary>What a step does once the clock has moved. A host with a window puts its own frame here.</summary>
    public Action<Stage> RunFrame { get; set; } = stage => stage.Update();

    /// <summary>A service, model or signal of the application's context.</summary>
    public T Get<T>() => Game.Bootstrap.Context.InjectionBinder.Get<T>();

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        World.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame(Stage);
        World.Log.ThrowIfFailed();
    }

    public void Advance(float seconds)
    {
        for (var frames = Math.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void Dispose()
    {
        Game.Quit();
        Stage.Dispose();
        if (_ownsWorld)
            World.Dispose();
        World.Log.ThrowIfFailed();
    }

    private static void ResetStatics()
    {
        SOManager.Reset();
        QueueManager.Reset();
    }
}
