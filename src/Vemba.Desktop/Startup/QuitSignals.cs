using System.Runtime.InteropServices;

namespace Vemba.Desktop.Startup;

/// <summary>Turns the system's requests to end the process into an orderly quit, so that what is unsaved is still written.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly TaskCompletionSource _received = new();
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    /// <summary>Calls the action on another thread at the first signal, or soon if one has come already.</summary>
    public void OnFirst(Action quit) => _received.Task.ContinueWith(_ => quit(), TaskScheduler.Default);

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second Ctrl+C ends a stuck game at once. A second SIGTERM means no such thing: supervisors send it to the group too.
        var isFirst = _received.TrySetResult();
        context.Cancel = isFirst || context.Signal == PosixSignal.SIGTERM;
    }
}
