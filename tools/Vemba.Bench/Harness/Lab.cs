using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Vemba.Bench.Harness;

/// <summary>
/// Runs each measurement in a process of its own, published like the game: nothing is warm that would be cold for a player,
/// and no figure inherits another's memory.
/// </summary>
internal sealed class Lab
{
    private const string ProbeOption = "--probe";
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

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
        if (args is not [ProbeOption, var type, var method, .. var arguments])
            return false;

        var result = Type.GetType(type)!.GetMethod(method, AnyStatic)!.Invoke(null, [.. arguments]);
        Console.WriteLine(JsonSerializer.Serialize(result));
        return true;
    }

    /// <param name="probe">A static method.</param>
    public T Run<T>(Func<T> probe) => Run<T>(CommandFor(probe));

    /// <inheritdoc cref="Run{T}(Func{T})"/>
    public T Run<T>(Func<string, T> probe, string argument) => Run<T>(CommandFor(probe, argument));

    public ProcessStartInfo CommandFor(Delegate probe, params string[] arguments) =>
        new(_self.Value, [ProbeOption, probe.Method.DeclaringType!.FullName!, probe.Method.Name, .. arguments]);

    /// <param name="command">From <see cref="CommandFor"/>.</param>
    public static T Run<T>(ProcessStartInfo command) => JsonSerializer.Deserialize<T>(OutputOf(command))!;

    private static string PublishGame()
    {
        OutputOf(new(Path.Combine(Repository, "tools", "publish.sh"), [RuntimeInformation.RuntimeIdentifier]));
        return Path.Combine(Repository, "artifacts", "dist", RuntimeInformation.RuntimeIdentifier, "Vemba");
    }

    private static string Publish(string project, string program)
    {
        var folder = Path.Combine(Repository, "artifacts", "bench", program);
        OutputOf(new("dotnet",
        [
            "publish", Path.Combine(Repository, project), "--configuration", "Release", "--runtime", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "--output", folder, "-p:PublishReadyToRun=true", "--disable-build-servers",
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
