/*
 * Turns the argument array into one LaunchOptions record in three steps: the library parses it,
 * the text values are converted, and then the combination is checked. Bad input leaves as a
 * StartupException whose message names the option at fault. A request for help or the version is
 * answered on the given writer, and null comes back.
 */
using System.CommandLine;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Platform;

namespace Vemba.Desktop.Startup;

/// <summary>Reads the program's arguments.</summary>
internal static class CommandLine
{
    /// <summary>Null when the arguments only asked for help or the version, which has then been written.</summary>
    /// <exception cref="StartupException">An option is unknown, or has a value that cannot be used.</exception>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        // No arguments means every option at its default, so the parser is not built at all.
        // ConfigUrl is then null, which selects the local server.
        if (args.Length == 0)
            return new();

        var configUrl = new Option<string>("--config-url") { HelpName = "URL", Description = "Play on that deployment; no local server." };
        var sandbox = new Option<bool>("--sandbox") { Description = "Use the test providers with a --config-url on this machine too." };
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where preferences, logs and local accounts go." };
        var language = new Option<string>("--language") { HelpName = "tr|en", Description = "The language, instead of the system's." };
        var software = new Option<bool>("--software") { Description = "Draw on the CPU instead of with OpenGL." };

        var given = new RootCommand("Vemba, the partnership card game.") { configUrl, sandbox, dataDir, language, software }.Parse(args);
        if (given.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        // Set here only by the help and version options, as the root command has no action of its
        // own. Errors are checked first because they bring an action too.
        if (given.Action is not null)
        {
            given.Invoke(new() { Output = output });
            return null;
        }

        var options = new LaunchOptions
        {
            ConfigUrl = ToUrl(given.GetValue(configUrl)),
            Sandbox = given.GetValue(sandbox),
            DataDirectory = given.GetValue(dataDir),
            Language = ToLanguage(given.GetValue(language)),
            Software = given.GetValue(software),
        };
        // With --sandbox alone, UsesSandbox is true and the options pass; with a ConfigUrl on
        // another host it is false, and they are refused.
        return options is { Sandbox: true, UsesSandbox: false }
            ? throw new StartupException("--sandbox is only for a --config-url on this machine, such as http://127.0.0.1:8080/config.json.")
            : options;
    }

    private static Uri? ToUrl(string? text) =>
        text is null ? null : new(WebAddress.Parse(text)?.Url ?? throw new StartupException("--config-url must be an http(s) address."));

    /// <summary>
    /// The match is exact, so "TR" is refused. Null leaves the settings file's language in force.
    /// </summary>
    private static SOManager.KelvarinLanguage? ToLanguage(string? code) => code switch
    {
        null => null,
        "tr" => SOManager.KelvarinLanguage.Turkish,
        "en" => SOManager.KelvarinLanguage.English,
        _ => throw new StartupException("--language must be tr or en."),
    };
}
