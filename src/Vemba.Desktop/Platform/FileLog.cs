/*
 * Passes log entries on to Serilog, which writes them to rolling files. Log drops what IsEnabled
 * refuses, has the caller's formatter make the text, translates the level and writes to the one
 * Serilog logger, which Dispose closes.
 */
using System.Globalization;
using Serilog;
using Serilog.Events;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Vemba.Desktop.Platform;

/// <summary>The log: a few files of limited size, the oldest dropped first. A caught exception also goes to the terminal.</summary>
internal sealed class FileLog(string path, long bytesPerFile = 2 << 20) : ILogger, IDisposable
{
    /// <summary>
    /// The file being written counts too, so at the default 2 &lt;&lt; 20 bytes (2 MiB) each, the
    /// log stays near 6 MiB.
    /// </summary>
    public const int MostFiles = 3;

    private const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Text}{NewLine}{Exception}";

    private readonly Serilog.Core.Logger _file = new LoggerConfiguration().WriteTo.File(
        path,
        outputTemplate: LineFormat,
        formatProvider: CultureInfo.InvariantCulture,
        fileSizeLimitBytes: bytesPerFile,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: MostFiles).CreateLogger();

    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var text = formatter(state, exception);
        // IsEnabled has already refused Trace, Debug and None, so only Critical reaches the last
        // case.
        var level = logLevel switch
        {
            LogLevel.Information => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Error => LogEventLevel.Error,
            _ => LogEventLevel.Fatal,
        };
        // The text goes in as a property value, so braces in it are not parsed as a template.
        _file.Write(level, exception, "{Text}", text);
        if (logLevel == LogLevel.Error && exception is not null)
            Console.Error.WriteLine($"{text}: {exception}");
    }

    public void Dispose() => _file.Dispose();
}
