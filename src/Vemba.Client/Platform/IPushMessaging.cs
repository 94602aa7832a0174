namespace Vemba.Client.Platform;

/// <summary>The device's push messages. Events and callbacks come on the main thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>Finds out whether the device can receive messages. No event is raised before the answer.</summary>
    void CheckDependencies(Action<DependencyStatus> answered);

    void Subscribe(string topic);
}

/// <summary>Whether the device has what push messages need.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>A push message. Any part of it may be missing.</summary>
public sealed record PushMessage
{
    public (string Title, string Body)? Notification { get; init; }
    public string? From { get; init; }
    public Uri? Link { get; init; }
    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();
}
