namespace Vemba.Client.Frame.Routines;

/// <summary>Runs timed routines for services and commands, which have no node of their own.</summary>
public interface IRoutineRunnerService
{
    /// <summary>The first step runs before this returns.</summary>
    Routine StartRoutine(IEnumerable<Wait> routine);

    void StopRoutine(Routine? routine);

    void StopAllRoutines();
}
