using Vemba.Client;
using Vemba.Desktop.Platform;
using Vemba.Desktop.Startup;
using Vemba.Engine;
using Vemba.Engine.Scene;

namespace Vemba.Desktop;

/// <summary>The game on its stage, with its first screen laid out. None of that needs the window, so any one thread can make it.</summary>
internal sealed class Session : IDisposable
{
    private readonly DesktopPlatform _platform;

    /// <param name="wake">Makes the main thread run a frame soon; safe on any thread.</param>
    /// <exception cref="StartupException">The settings or the local server cannot be used.</exception>
    public Session(LaunchOptions options, DataFolder folder, Deployment deployment, ILogger log, Faults faults, Action wake)
    {
        // Each of these three spends its time loading libraries, so they do it side by side.
        var reading = Task.Run(() => SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name)));
        var staging = Task.Run(() => new Stage(TimeProvider.System, faults, new Random()));
        _platform = new(folder, options.UsesSandbox, log, wake);
        Stage = staging.GetAwaiter().GetResult();
        var settings = options.ApplyTo(reading.GetAwaiter().GetResult(), deployment.WaitForConfigUrl());

        // A first request takes long at both ends. Made now, that time passes while the game is being built.
        if (options.ConfigUrl is null)
            _ = _platform.Services.Web.SendAsync(new(settings.ConfigURL));

        Game = new(Stage, settings, _platform.Services);
        faults.Guard(Stage.Update);
        Stage.PrepareToDraw();
    }

    public Stage Stage { get; }
    public Game Game { get; }

    public void Dispose()
    {
        // Screens may still use the platform as they go.
        Stage.Dispose();
        _platform.Dispose();
    }
}
