namespace Vemba.Client.Frame.Connectivity;

public enum InternetStatus
{
    None,
    NotReachable,
    Reachable,
}

public sealed class InternetStatusChangedSignal : Signal<InternetStatus>;

/// <summary>Keeps the device's connectivity, and announces every change of it.</summary>
public interface IInternetStatusService
{
    InternetStatus Status { get; }

    Promise<InternetStatus> Check();

    void SetStatus(InternetStatus status);
}
