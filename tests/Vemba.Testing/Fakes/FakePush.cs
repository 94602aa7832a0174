/*
 * Stands in for push messaging by recording subscribed topics and raising the events when a test
 * calls Deliver.
 */
using Vemba.Client.Platform;

namespace Vemba.Testing.Fakes;

/// <summary>Push messaging that delivers what the test hands it.</summary>
public sealed class FakePush : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public DependencyStatus Status { get; set; }
    public List<string> Topics { get; } = [];

    public void CheckDependencies(Action<DependencyStatus> answered) => answered(Status);

    public void Subscribe(string topic) => Topics.Add(topic);

    /// <summary>
    /// A token delivered while no one listens is dropped, not kept for later subscribers.
    /// </summary>
    public void Deliver(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
