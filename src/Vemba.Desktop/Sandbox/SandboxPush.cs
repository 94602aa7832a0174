using Vemba.Client.Platform;

namespace Vemba.Desktop.Sandbox;

/// <summary>Gives the device a made-up push token. Nobody sends it messages.</summary>
internal sealed class SandboxPush : IPushMessaging
{
    private const string Token = "sandbox-device";

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived { add { } remove { } }

    public void CheckDependencies(Action<DependencyStatus> answered)
    {
        answered(DependencyStatus.Available);
        TokenReceived?.Invoke(Token);
    }

    public void Subscribe(string topic)
    {
    }
}
