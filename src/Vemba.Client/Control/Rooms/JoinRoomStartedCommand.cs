namespace Vemba.Client.Control.Rooms;

/// <summary>Watches a join, so that a server that never answers does not leave the player behind the wait overlay.</summary>
public sealed class JoinRoomStartedCommand : Command
{
    private const float TimeoutSeconds = 15;

    private DelayedCall? _timer;

    public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    public required SmartFoxRoomJoinErrorSignal RoomJoinError { get; init; }
    public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }
    public required AlertPresenter Alerts { get; init; }
    public required Scheduler Scheduler { get; init; }

    protected override void Execute()
    {
        _timer = Scheduler.After(TimeoutSeconds, OnTimeout);
        RoomJoin.AddListener(OnJoined);
        RoomJoinError.AddListener(OnRefused);
        ConnectionLost.AddListener(OnConnectionLost);
    }

    private void OnJoined(ServerRoom room, ServerEvent serverEvent) => StopWatching();

    private void OnRefused(short code, string message, ServerEvent serverEvent) => StopWatching();

    private void OnConnectionLost(string reason, ServerEvent serverEvent) => StopWatching();

    private void OnTimeout()
    {
        StopWatching();

        // The server also answers with a notice or a change of seats. Then the overlay is gone, and there is nothing to say.
        if (!ViewManagerService.IsWaitShown())
            return;

        ViewManagerService.HideWait();
        var text = Alerts._("Sunucu yanıt vermedi.\nLütfen tekrar deneyiniz.");
        Alerts.Replace(new(text, Alerts.Red(N_("KAPAT"))) { Id = "RoomJoinTimeout" });
    }

    private void StopWatching()
    {
        _timer?.Kill();
        RoomJoin.RemoveListener(OnJoined);
        RoomJoinError.RemoveListener(OnRefused);
        ConnectionLost.RemoveListener(OnConnectionLost);
    }
}
