namespace Vemba.Client.CardGame;

/// <summary>
/// Plays the server's events one after another, however fast they arrive.
/// Each action calls <c>Run(true)</c> once, as its last step or when its animation is over, and only then does the next one start.
/// </summary>
public static class QueueManager
{
    private static readonly Queue<Action> ActionQueue = [];
    private static bool _running;

    public static void Add(Action action)
    {
        ActionQueue.Enqueue(action);
        Run(false);
    }

    /// <summary>Starts the next action inside this call, unless one is running.</summary>
    /// <param name="run">The caller's action is done.</param>
    public static void Run(bool run)
    {
        if (_running && !run)
            return;

        _running = ActionQueue.TryDequeue(out var next);
        next?.Invoke();
    }

    /// <summary>Drops the waiting actions. One in progress is not stopped.</summary>
    public static void Reset()
    {
        _running = false;
        ActionQueue.Clear();
    }

    public static bool IsRunning() => _running;
}
