using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>Keeps the analytics events that would have been sent.</summary>
public sealed class FakeAppEvents : IAppEvents
{
    /// <summary>The name under which a purchase is kept.</summary>
    public const string Purchase = "Purchase";

    public bool IsActivated { get; private set; }
    public List<(string Name, float? Value, IReadOnlyDictionary<string, object?>? Parameters)> Logged { get; } = [];
    public IEnumerable<string> Names => Logged.Select(logged => logged.Name);

    public void Activate() => IsActivated = true;

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters) =>
        Logged.Add((name, value, parameters));

    public void LogPurchase(float amount, string? currency, IReadOnlyDictionary<string, object?> parameters) =>
        Logged.Add((Purchase, amount, parameters));
}
