/*
 * Turns each analytics call into one information-level log line; activations and purchases take
 * the same path through LogAppEvent.
 */
namespace Vemba.Client.Platform;

/// <summary>Writes the events to the log, so that none leaves the machine.</summary>
public sealed class LoggedAppEvents(ILogger log) : IAppEvents
{
    public void Activate() => LogAppEvent("Activated", null, null);

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters)
    {
        // Null details are dropped: a purchase of 4.5 with currency EUR and no parameters logs "
        // value=4.5 currency=EUR" after the name.
        var details = (parameters?.AsEnumerable() ?? []).Prepend(new("value", value))
            .Where(detail => detail.Value is not null)
            .Select(detail => FormattableString.Invariant($" {detail.Key}={detail.Value}"));
        log.LogInformation("Analytics: {Event}{Details}", name, string.Concat(details));
    }

    /// <summary>
    /// Works on a copy, leaving the caller's dictionary alone; a "currency" entry already there is
    /// overwritten.
    /// </summary>
    public void LogPurchase(float amount, string? currency, IReadOnlyDictionary<string, object?> parameters) =>
        LogAppEvent("Purchase", amount, new Dictionary<string, object?>(parameters) { ["currency"] = currency });
}
