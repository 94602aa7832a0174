/*
 * Keeps the last known connectivity and signals its changes. InitService starts a routine that
 * alternates a wait with a Check, and Check always reports the network as reachable. Other states
 * come in through SetStatus, which also picks the length of the next wait.
 */
using Vemba.Client.Frame.Routines;

namespace Vemba.Client.Frame.Connectivity;

/// <summary>A check contacts nothing: the game server may be on this very machine, and connecting to it is the real test.</summary>
public sealed class InternetStatusService : IInternetStatusService
{
    private const float IntervalTestStart = 1;
    private const float IntervalTestReachable = 60;
    private const float IntervalTestNotReachable = 5;

    private float _currentDelay = IntervalTestStart;
    private Routine? _routine;

    public required InternetStatusChangedSignal InternetStatusChanged { get; init; }
    public required IRoutineRunnerService RoutineRunnerService { get; init; }

    public InternetStatus Status { get; private set; }

    /// <summary>
    /// Clearing the field in KillService is what lets a later call start a new routine; the status
    /// itself survives the stop.
    /// </summary>
    public void InitService() => _routine ??= RoutineRunnerService.StartRoutine(CheckPeriodically());

    public void KillService()
    {
        RoutineRunnerService.StopRoutine(_routine);
        _routine = null;
    }

    public Promise<InternetStatus> Check()
    {
        SetStatus(InternetStatus.Reachable);
        return new Promise<InternetStatus>().Resolve(InternetStatus.Reachable);
    }

    public void SetStatus(InternetStatus status)
    {
        // An unchanged status raises no signal and leaves the delay alone.
        if (status == Status)
            return;

        Status = status;
        // None keeps the present delay.
        if (status != InternetStatus.None)
            _currentDelay = status == InternetStatus.Reachable ? IntervalTestReachable : IntervalTestNotReachable;
        // Comes last, so listeners that read Status see the new value.
        InternetStatusChanged.Dispatch(status);
    }

    private IEnumerable<Wait> CheckPeriodically()
    {
        _currentDelay = IntervalTestStart;
        while (true)
        {
            // The delay is read when a wait begins, so a change counts from the next wait. From a
            // fresh start the first wait is 1 second; the check then sets Reachable, and the next
            // is 60.
            yield return Wait.Seconds(_currentDelay);
            Check();
        }
    }
}
