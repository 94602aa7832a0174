using System.Runtime.InteropServices;
using Vemba.Client;
using Vemba.Client.Frame.Sprites;
using Vemba.Desktop.Audio;
using Vemba.Desktop.Platform;
using Vemba.Desktop.Startup;
using Vemba.Desktop.Windowing;
using Vemba.Engine;
using Vemba.Engine.Scene;

namespace Vemba.Desktop;

/// <summary>One run of the program: everything is opened in order here, and closed in reverse.</summary>
internal static class Application
{
    public const string Title = "Vemba";

    /// <param name="onStarted">Called after the first frame, for a tool that plays in the player's place.</param>
    /// <exception cref="StartupException">The settings, the data folder, the display or the local server cannot be used.</exception>
    public static void Run(LaunchOptions options, Action<Game, FrameLoop>? onStarted = null)
    {
        using var folder = DataFolder.Open(options.DataDirectory, options.ConfigUrl);
        using var log = new FileLog(folder.LogFile);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.LogCritical(crash.ExceptionObject as Exception, "Vemba crashed");

        // The local server starts on another thread while this one opens the window.
        using var deployment = new Deployment(options, folder.Server, log);
        var settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name));
        using var window = SdlWindow.Open(Title, options.Software, log);
        window.SetIcon(SpriteHelper.ToSprite("Brand-Icon"));

        using var stage = new Stage(TimeProvider.System, new Faults(error => log.LogError(error, "Unhandled exception")), new Random());
        using var speaker = new Speaker(stage.Mixer, log);
        using var platform = new DesktopPlatform(folder, options.UsesSandbox, log, window.Wake);
        var loop = new FrameLoop(window, stage, TimeProvider.System);
        using var interrupt = StopOn(PosixSignal.SIGINT, loop);
        using var terminate = StopOn(PosixSignal.SIGTERM, loop);

        var game = new Game(stage, options.ApplyTo(settings, deployment.WaitForConfigUrl()), platform.Services);
        loop.RunFrame();

        // Finding the sound system takes a moment that the first frame need not wait for.
        speaker.Start();
        onStarted?.Invoke(game, loop);
        loop.Run();
        stage.Faults.Guard(game.Quit);
        log.LogInformation("Vemba has quit");
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, FrameLoop loop) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end the process, in case the loop is stuck.
        context.Cancel = !loop.IsStopping;
        loop.Stop();
    });
}
