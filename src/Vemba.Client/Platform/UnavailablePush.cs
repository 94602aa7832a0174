namespace Vemba.Client.Platform;

/// <summary>Where there is no push service: the check fails, and nothing ever arrives.</summary>
public sealed class UnavailablePush : IPushMessaging
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<PushMessage>? MessageReceived { add { } remove { } }

    public void CheckDependencies(Action<DependencyStatus> answered) => answered(DependencyStatus.UnavailableOther);

    public void Subscribe(string topic)
    {
    }
}
