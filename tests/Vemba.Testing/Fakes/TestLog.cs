/*
 * Holds a bounded queue of log lines and the first failure seen. Log stores a failure without
 * throwing, so the code that logged runs on until the test calls ThrowIfFailed.
 */
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Logging;

namespace Vemba.Testing.Fakes;

/// <summary>Keeps the newest lines, and turns an error that was logged with an exception into a failure.</summary>
public sealed class TestLog : ILogger
{
    private const int MostLines = 5000;

    private readonly Queue<string> _lines = [];
    private Exception? _failure;

    public IReadOnlyCollection<string> Lines => _lines;

    public bool Contains(string text) => _lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void Clear()
    {
        _lines.Clear();
        _lines.TrimExcess();
    }

    /// <summary>
    /// Later failures are ignored, as they may only follow from the first.
    /// </summary>
    public void Fail(Exception exception) => _failure ??= exception;

    public void ThrowIfFailed()
    {
        // Takes the failure out, so it is thrown once, with its original stack trace.
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (_lines.Count == MostLines)
            _lines.Dequeue();
        _lines.Enqueue(formatter(state, exception) + exception);
        // An error logged without an exception is kept as a line but fails nothing.
        if (exception is not null && logLevel >= LogLevel.Error)
            Fail(exception);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
