namespace Vemba.Client.Frame.Connectivity;

/// <summary>Whether the device can reach the network; none before the first check.</summary>
public enum InternetStatus
{
    None,
    NotReachable,
    Reachable,
}

/// <summary>The connectivity has changed.</summary>
public sealed class InternetStatusChangedSignal : Signal<InternetStatus>;

/// <summary>Keeps the device's connectivity, and announces every change of it.</summary>
public interface IInternetStatusService
{
    InternetStatus Status { get; }

    /// <summary>Starts checking periodically, unless that runs already.</summary>
    void InitService();

    void KillService();

    Promise<InternetStatus> Check();

    void SetStatus(InternetStatus status);
}
