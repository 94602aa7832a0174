using Microsoft.Extensions.Configuration;
using Vemba.Client.Frame.Startup;

namespace Vemba.Desktop.Startup;

/// <summary>The start-up values that are shipped beside the program.</summary>
internal static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>A key that the file leaves out keeps its default; one that nothing reads is taken for a misspelling.</summary>
    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static StartupSettings Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var settings = new StartupSettings();
            new ConfigurationBuilder().AddJsonStream(file).Build().Bind(settings, binder => binder.ErrorOnUnknownConfiguration = true);
            return settings;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException
            or FormatException or InvalidOperationException)
        {
            throw new StartupException($"{path} cannot be used: {error.Message}", error);
        }
    }
}
