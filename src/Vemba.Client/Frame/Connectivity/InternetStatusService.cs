namespace Vemba.Client.Frame.Connectivity;

/// <summary>A check contacts nothing: the game server may be on this very machine, and connecting to it is the real test.</summary>
public sealed class InternetStatusService : IInternetStatusService
{
    public required InternetStatusChangedSignal InternetStatusChanged { get; init; }

    public InternetStatus Status { get; private set; }

    public Promise<InternetStatus> Check()
    {
        SetStatus(InternetStatus.Reachable);
        return new Promise<InternetStatus>().Resolve(InternetStatus.Reachable);
    }

    public void SetStatus(InternetStatus status)
    {
        if (status == Status)
            return;

        Status = status;
        InternetStatusChanged.Dispatch(status);
    }
}
