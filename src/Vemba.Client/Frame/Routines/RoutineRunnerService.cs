/*
 * Starts routines on a node that is created on demand and lives under the context's root.
 */
using Vemba.Wiring.Contexts;

namespace Vemba.Client.Frame.Routines;

/// <summary>Runs routines on a node of its own under the context's root.</summary>
public sealed class RoutineRunnerService : IRoutineRunnerService
{
    private Node? _behaviour;

    public required ContextView ContextView { get; init; }

    public Routine StartRoutine(IEnumerable<Wait> routine)
    {
        if (_behaviour is not { IsDestroyed: false })
            ContextView.Add(_behaviour = new() { Name = "RoutineRunnerBehaviour" });
        return _behaviour.StartRoutine(routine);
    }

    public void StopRoutine(Routine? routine) => routine?.Kill();

    /// <summary>
    /// Ends the routines by destroying their node; the next StartRoutine sees that it is destroyed
    /// and adds a new one.
    /// </summary>
    public void StopAllRoutines() => _behaviour?.Destroy();
}
