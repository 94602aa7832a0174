/*
 * Connects the platform's push messaging to the game server. Start checks the dependencies and
 * attaches the two event handlers only if they are available. An arriving token is kept in
 * SOManager.DeviceToken, from where SendToken reads it, so the token and the connection may come
 * in either order. Subscribe works from a server message and does not depend on the token.
 */
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Platform;

namespace Vemba.Client.Control.Push;

/// <summary>Hands the device's push token to the game server, follows the topics that the server names, and logs what arrives.</summary>
public sealed class FirebaseManager
{
    public required IPushMessaging Push { get; init; }
    public required ILogger Log { get; init; }

    public void Start() => Push.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
            InitializeFirebase();
        else
            Log.LogError("Could not resolve all Firebase dependencies: {Status}", status);
    });

    /// <summary>Sends the token, empty while there is none, past the queue of requests.</summary>
    /// <param name="name">The caller, for the log.</param>
    public void SendToken(string name)
    {
        // Sends nothing while there is no client.
        SOManager.Client?.Send(new ExtensionRequest(SmartFoxExtensionCommands.DeviceToken, new() { { "t", SOManager.DeviceToken } }));
        Log.LogInformation("Firebase : {Name} -> Token Sended", name);
    }

    public void Subscribe(ServerObject data)
    {
        Log.LogInformation("Firebase : FirebaseManager -> Subscribe");
        // A message without the array subscribes to nothing.
        foreach (var topic in data.GetUtfStringArray("t") ?? [])
        {
            Log.LogInformation("Firebase : FirebaseManager -> Subscribe : {Topic}", topic);
            Push.Subscribe(topic);
        }
    }

    private void InitializeFirebase()
    {
        Log.LogInformation("InitializeFirebase");
        // Each run attaches the handlers once more, so a second successful Start would handle
        // every token and message twice.
        Push.MessageReceived += OnMessageReceived;
        Push.TokenReceived += OnTokenReceived;
    }

    private void OnTokenReceived(string token)
    {
        // Kept before the connection is checked: a token that arrives offline is not sent here,
        // but a later SendToken call finds it.
        SOManager.DeviceToken = token;
        Log.LogInformation("Firebase : FirebaseManager -> Send DeviceToken");
        if (token is not "" && SOManager.Client is { IsConnected: true })
            SendToken(nameof(FirebaseManager));
    }

    private void OnMessageReceived(PushMessage message)
    {
        // The pattern matches only when there is a notification, so a message that carries data
        // alone skips this entry.
        if (message.Notification is var (title, body))
            Log.LogInformation("Title: {Title} Body:{Body}", title, body);
        if (!string.IsNullOrEmpty(message.From))
            Log.LogInformation("From: {From}", message.From);
        if (message.Link is not null)
            Log.LogInformation("Link: {Link}", message.Link);
        if (message.Data.Count > 0)
            Log.LogInformation("Data:");
        foreach (var (key, value) in message.Data)
            Log.LogInformation(" {Key}: {Value}", key, value);
    }
}
