/*
 * Drives the connection from the frame loop: once registered, it processes the client's events
 * each frame and sends a keep-alive request every ten seconds while connected. It also reports
 * pauses to the server, and switches its view back on after it was disabled.
 */
namespace Vemba.Client.Server.Connection;

/// <summary>Pumps the server's events every frame, keeps the connection alive and tells the server when the application pauses.</summary>
public sealed class SmartFoxViewMediator : Mediator<SmartFoxView>
{
    private const float KeepAliveSeconds = 10;
    private const float ReactivationSeconds = 0.5f;

    private readonly ExtensionRequest _keepAlive = new(SmartFoxExtensionCommands.ConnectionTest, []);

    public required ISmartFoxService SmartFoxService { get; init; }
    public required Stage Stage { get; init; }
    public required Scheduler Scheduler { get; init; }

    protected override void OnRegister()
    {
        // Reads Client anew each frame, because a reset replaces it.
        View.EveryFrame(() => SmartFoxService.Client.ProcessEvents());
        View.Every(KeepAliveSeconds, SendAliveMessage);
        Stage.PauseChanged += OnApplicationPause;
    }

    protected override void OnRemove() => Stage.PauseChanged -= OnApplicationPause;

    /// <summary>
    /// The parent is looked up when the delay ends, so a view detached by then stays as it is.
    /// </summary>
    protected override void OnDisabled() => Scheduler.After(ReactivationSeconds, () =>
    {
        if (View.Parent is { } parent)
            View.Active = parent.Active = true;
    });

    private void SendAliveMessage()
    {
        // Without this check, Send would log an error every ten seconds while offline.
        if (SmartFoxService.Client.IsConnected)
            SmartFoxService.Send(_keepAlive);
    }

    private void OnApplicationPause(bool isPaused) =>
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.OnApplicationPause, new() { { "ps", isPaused } });
}
