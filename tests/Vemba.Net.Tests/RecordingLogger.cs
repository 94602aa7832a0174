/*
 * Collects formatted log lines in a concurrent queue, so that a test can read them while transport
 * threads still write. Lines and At are lazy, so each enumeration shows what has been logged by
 * then.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Vemba.Net.Tests;

/// <summary>Keeps what is logged, from any thread.</summary>
internal sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _lines = new();

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    public IEnumerable<string> At(LogLevel level) => _lines.Where(line => line.Level == level).Select(line => line.Text);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// An exception leaves a trace only if the formatter puts it into the text.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        _lines.Enqueue((logLevel, formatter(state, exception)));
}
