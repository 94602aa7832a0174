using Vemba.Client;
using Vemba.Client.Frame.Sprites;
using Vemba.Desktop.Audio;
using Vemba.Desktop.Platform;
using Vemba.Desktop.Startup;
using Vemba.Desktop.Windowing;
using Vemba.Engine;

namespace Vemba.Desktop;

/// <summary>One run of the program: everything is opened in order here, and closed in reverse.</summary>
internal static class Application
{
    public const string Title = "Vemba";

    /// <param name="onStarted">Called after the first frame, for a tool that plays in the player's place.</param>
    /// <exception cref="StartupException">The settings, the data folder, the display or the local server cannot be used.</exception>
    public static void Run(LaunchOptions options, Action<Game, FrameLoop>? onStarted = null)
    {
        NativeHeap.ReturnLargeBlocks();
        using var quitSignals = new QuitSignals();
        using var folder = DataFolder.Open(options.DataDirectory, options.ConfigUrl);
        using var log = new FileLog(folder.LogFile);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.LogCritical(crash.ExceptionObject as Exception, "Vemba crashed");

        // The local server and the game start on other threads while this one opens the window.
        var faults = new Faults(error => log.LogError(error, "Unhandled exception"));
        Action? wake = null;
        using var deployment = new Deployment(options, folder.Server, log);
        var starting = Task.Run(() => new Session(options, folder, deployment, log, faults, () => wake?.Invoke()));
        using var window = SdlWindow.Open(Title, options.Software, log);
        wake = window.Wake;
        if (!starting.IsCompleted)
            Rehearsal.Run(window, faults);

        using var session = starting.GetAwaiter().GetResult();
        var stage = session.Stage;
        window.SetIcon(SpriteHelper.ToSprite("Brand-Icon"));
        using var speaker = new Speaker(stage.Mixer, log);
        var loop = new FrameLoop(window, stage, TimeProvider.System);
        quitSignals.OnFirst(loop.Stop);

        loop.RunFrame();

        // Finding the sound system takes a moment that the first frame need not wait for.
        speaker.Start();
        onStarted?.Invoke(session.Game, loop);
        loop.Run();
        stage.Faults.Guard(session.Game.Quit);
        log.LogInformation("Vemba has quit");
    }
}
