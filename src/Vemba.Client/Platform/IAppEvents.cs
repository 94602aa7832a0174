namespace Vemba.Client.Platform;

/// <summary>The social network's record of what players do in the application.</summary>
public interface IAppEvents
{
    /// <summary>Starts the recording, unless it runs already, and reports the application as activated.</summary>
    void Activate();

    void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string? currency, IReadOnlyDictionary<string, object?> parameters);
}
