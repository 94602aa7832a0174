using System.Reflection;
using System.Runtime.InteropServices;

namespace Vemba.Bench.Harness;

/// <summary>
/// Runs each measurement in a process of its own, published like the game: nothing is warm that would be cold for a player,
/// and no figure inherits another's memory.
/// </summary>
internal sealed class Lab
{
    private const string ProbeOption = "--probe";

    private readonly Lazy<string> _self = new(() => Publish("tools/Vemba.Bench", "Vemba.Bench"));

    private static string Repository =>
        typeof(Lab).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "RepositoryRoot").Value!;

    /// <summary>
    /// The language of the scripted games that show where the program's buttons are and how they look there; the program is
    /// started in it too, since a caption changes a button's look and the system's language may be another.
    /// </summary>
    public const string ScriptedLanguage = "tr";

    /// <summary>The program as players get it: the very build that the publishing script ships.</summary>
    public string Game => field ??= PublishGame();

    /// <summary>In a process that <see cref="Run{T}(Func{T})"/> started, calls the probe and prints its result.</summary>
    public static bool TryRunProbe(string[] args)
    {
        if (args is not [ProbeOption, var name, .. var arguments])
            return false;

        Console.WriteLine(Probe.Named(name).Call(arguments));
        return true;
    }

    /// <param name="probe">One of <see cref="Probe.All"/>.</param>
    public T Run<T>(Func<T> probe) => Run<T>(CommandFor(probe));

    /// <inheritdoc cref="Run{T}(Func{T})"/>
    public T Run<T>(Func<string, T> probe, string argument) => Run<T>(CommandFor(probe, argument));

    public ProcessStartInfo CommandFor(Delegate probe, params string[] arguments) =>
        new(_self.Value, [ProbeOption, Probe.For(probe).Name, .. arguments]);

    /// <param name="command">From <see cref="CommandFor"/>.</param>
    public static T Run<T>(ProcessStartInfo command) => ProbeJson.Read<T>(OutputOf(command));

    private static string PublishGame()
    {
        OutputOf(new(Path.Combine(Repository, "tools", "publish.sh"), [RuntimeInformation.RuntimeIdentifier]));
        return Path.Combine(Repository, "artifacts", "dist", RuntimeInformation.RuntimeIdentifier, "Vemba");
    }

    private static string Publish(string project, string program)
    {
        // Nothing of an earlier build, which may have been of another kind, is left beside this one.
        var folder = Path.Combine(Repository, "artifacts", "bench", program);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        OutputOf(new("dotnet",
        [
            "publish", Path.Combine(Repository, project), "--configuration", "Release", "--runtime", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "--output", folder, "--disable-build-servers",
        ]));
        return Path.Combine(folder, program);
    }

    private static string OutputOf(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = true;
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"{command.FileName} {string.Join(' ', command.ArgumentList)} failed. {output}");
    }
}
