namespace Vemba.Wiring.Promises;

/// <summary>A promise without a value.</summary>
public sealed class Promise : Promise<ValueTuple>
{
    public Promise Then(Action resolved) => (Promise)Then(_ => resolved());

    public Promise Resolve() => (Promise)Resolve(default);
}
