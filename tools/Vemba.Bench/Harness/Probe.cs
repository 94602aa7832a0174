using System.Runtime.CompilerServices;
using Vemba.Bench.Benchmarks;

namespace Vemba.Bench.Harness;

/// <summary>A static method that <see cref="Lab"/> runs in a process of its own: its name on that process's command line, and a call
/// that takes the arguments from there and gives back its result as JSON.</summary>
internal sealed record Probe(string Name, Delegate Method, Func<string[], string> Call)
{
    /// <summary>Every probe. A native build cannot look a method up by its name, so each is listed here.</summary>
    public static IReadOnlyList<Probe> All { get; } =
    [
        Of(FloorWindow.Run),
        Of(FloorWindow.RunBare),
        Of(Clicks.Play),
        Of(Frames.Play),
        Of(Growth.Games),
        Of(Growth.Reconnects),
        Of(Memory.ClicksToOwnMove),
        Of(Rest.AtLogin),
        Of(Rest.AtTable),
        Of(Salon.Visit),
        Of(Screens.FindOpenings),
        Of(Screens.TimeOpenings),
    ];

    public static Probe Named(string name) => All.Single(probe => probe.Name == name);

    public static Probe For(Delegate method) =>
        All.SingleOrDefault(probe => probe.Method.Equals(method)) ?? throw new ArgumentException("The method is not a listed probe.");

    private static Probe Of<T>(Func<T> method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        new(name, method, _ => ProbeJson.Write(method()));

    private static Probe Of<T>(Func<string, T> method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        new(name, method, arguments => ProbeJson.Write(method(arguments.Single())));
}
