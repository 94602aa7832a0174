using Microsoft.Extensions.Logging;

namespace Vemba.LocalServer.Tests.Support;

/// <summary>Keeps every line, and fails the test on an error that the server or a client would only log.</summary>
internal sealed class StrictLog : ILogger
{
    public List<string> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Assert.True(logLevel < LogLevel.Error, $"{state} {exception}");
        lock (Lines)
            Lines.Add(formatter(state, exception));
    }
}
