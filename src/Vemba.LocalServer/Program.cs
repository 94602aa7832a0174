/*
 * Starts the server from the command line and keeps it running until it is told to stop. Main
 * declares the options and hands their parsed values to RunAsync, which starts the host, prints
 * how to reach it and waits on the cancellation token. The exit code is 0 after an ordinary stop
 * and 1 after a file or access error.
 */
using System.CommandLine;
using System.Net;
using Microsoft.Extensions.Logging;
using Vemba.LocalServer.Hosting;
using Vemba.LocalServer.SignUp;

namespace Vemba.LocalServer;

/// <summary>The server on its own, until it is interrupted or terminated.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var port = PortOption("--port", "The game server's port; 0 takes a free one.");
        var webPort = PortOption("--web-port", "The web host's port; 0 takes a free one.");
        var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Where accounts and reports go.", Required = true };
        var seed = new Option<int?>("--seed") { Description = "Repeats the same deals on every run." };
        var root = new Option<string>("--root") { Description = "The user, screen or login name of an account to make root." };

        var command = new RootCommand("Vemba's server, for this machine only.") { port, webPort, dataDir, seed, root };
        // Runs only when parsing found no errors. An omitted port reads as 0 and so takes a free
        // one, while an omitted seed stays null.
        command.SetAction((given, stop) => RunAsync(
            new ServerOptions(given.GetRequiredValue(dataDir).FullName) { Seed = given.GetValue(seed), RootName = given.GetValue(root) },
            given.GetValue(port),
            given.GetValue(webPort),
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static Option<int> PortOption(string name, string description)
    {
        var option = new Option<int>(name) { Description = description };
        option.Validators.Add(result =>
        {
            // The option's own type would let 70000 or -1 through; parsing as ushort limits it to
            // 0 to 65535.
            if (!ushort.TryParse(result.Tokens.Single().Value, out _))
                result.AddError($"{name} must be a number from {IPEndPoint.MinPort} to {IPEndPoint.MaxPort}.");
        });
        return option;
    }

    private static async Task<int> RunAsync(ServerOptions options, int port, int webPort, CancellationToken stop)
    {
        // Declared outside the try block, so that the host is disposed of first and can still log
        // while it shuts down.
        using var logging = LoggerFactory.Create(builder => builder.AddSimpleConsole(console => console.SingleLine = true));
        try
        {
            await using var host = await ServerHost.StartAsync(options, logging.CreateLogger("Vemba"), port, webPort);
            // The port comes from the host, not from the argument, because an argument of 0 leaves
            // the choice open until the host has started.
            Console.WriteLine($"Listening on port {host.Port}. Start the game with --config-url {host.ConfigUrl}");
            Console.WriteLine($"It sends no mail: each message is a file in {Path.Combine(options.DataDirectory, Mailbox.FolderName)}");
            // Cancellation is the normal way out. With its exception suppressed, the method goes
            // on to return 0 and dispose of the host.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only file and access errors become a single line and exit code 1. Other exceptions
            // pass through this handler.
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }
}
