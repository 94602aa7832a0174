/*
 * Binds the stage, its services and the platform's into one injection binder, then builds two
 * bootstraps on that binder and adds them to the stage root, Bootstrap first.
 */
using Vemba.Client.CardGame;
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client;

/// <summary>The whole client on a stage: what a host starts, and later quits.</summary>
public sealed class Game
{
    public Game(Stage stage, StartupSettings settings, PlatformServices platform)
    {
        // Filled before the bootstraps are built, because both are handed this same binder in
        // their constructors.
        var shared = new InjectionBinder();
        shared.BindValue(stage);
        shared.BindValue(stage.Clock);
        shared.BindValue(stage.Scheduler);
        shared.BindValue(stage.Faults);
        shared.BindValue(stage.Random);
        platform.BindTo(shared);

        Bootstrap = new(settings, shared);
        stage.Root.Add(Bootstrap);
        VembaBootstrap = new(shared);
        stage.Root.Add(VembaBootstrap);
    }

    public Bootstrap Bootstrap { get; }
    public VembaBootstrap VembaBootstrap { get; }

    public void Quit() => Bootstrap.OnApplicationQuited();
}
