namespace Vemba.Client.Server.Connection;

/// <summary>The application's one connection to the game server, and what its login gave.</summary>
public interface ISmartFoxService
{
    bool Log { get; set; }
    bool LogFull { get; set; }

    /// <summary>Replaced by every <see cref="Reset"/>: do not keep it.</summary>
    ServerClient Client { get; }

    /// <summary>The own user. Like the three values after it, it is null before the login and after a reset.</summary>
    ServerUser? Me { get; }

    UserSettingsHelper? Settings { get; }

    /// <summary>The parameters of the login reply.</summary>
    ServerObject? Data { get; }

    string? Email { get; set; }

    /// <summary>Drops the client, without a connection-lost signal, and makes a new one.</summary>
    void Reset();

    /// <summary>Connects to the configured server, unless connecting or connected.</summary>
    void Connect();

    /// <summary>Logs in with the login service's current record.</summary>
    void Login();

    /// <summary>While offline, the logout signal is dispatched at once.</summary>
    void Logout();

    void SaveSettings();

    void RequestEmail();

    /// <summary>False for no user, and for everyone while logged out.</summary>
    bool IsItMe(ServerUser? user) => user is not null && (user.IsItMe || IsItMe(user.Name) || IsItMe(user.Id));

    bool IsItMe(string? name) => Me is { } me && me.Name == name;

    bool IsItMe(int id) => Me?.Id == id;

    /// <param name="forWhom">Empty for a purchase for oneself.</param>
    void PurchaseCompleted(string id, string transactionId, string? receipt, string? forWhom);

    void Send(ServerRequest request, SmartFoxQueueType queue = SmartFoxQueueType.NONE);

    /// <summary>Sends one of the game's own commands to the zone, or to a room. It is dropped while offline.</summary>
    void SendExtension(string command, ServerObject? parameters = null, ServerRoom? room = null) =>
        Send(new ExtensionRequest(command, parameters, room));

    /// <summary>Writes a line about the server's traffic while a log switch is on.</summary>
    void Trace(FormattableString line);
}

/// <summary>What becomes of a request that is sent while offline.</summary>
public enum SmartFoxQueueType
{
    /// <summary>It is dropped.</summary>
    NONE = 0,

    /// <summary>It waits for the outcome of the next attempt to connect.</summary>
    IMMEDIATE = 1,

    /// <summary>It waits for the next successful login.</summary>
    AFTER_LOGIN = 2,
}
