/*
 * Holds the connection to the game server together with the login state that depends on it.
 * OnInjected has to run first: it creates the relays and the first client, then adds the view
 * whose mediator pumps the client's events every frame. From there Connect leads to OnConnection
 * and Login to OnLogin, which store the result and dispatch signals, while the relays turn the
 * remaining events into signals of their own. A lost connection or a Reset clears the login state
 * and replaces the client, but both request queues and the relays carry over to the next one.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Startup;
using Vemba.Net.Transport;

namespace Vemba.Client.Server.Connection;

/// <summary>Owns the client object and the login state. Events that change neither are left to the relays.</summary>
public sealed class SmartFoxService : ISmartFoxService, IInjected
{
    private const string StoreName = "google";

    /// <summary>
    /// Filled only while offline and emptied by OnConnection, whether or not the attempt succeeded.
    /// </summary>
    private readonly Queue<ServerRequest> _immediateQueue = [];
    /// <summary>
    /// Emptied by OnLogin. Reset leaves it alone, so a request can outlast several clients before a
    /// login succeeds.
    /// </summary>
    private readonly Queue<ServerRequest> _loginQueue = [];
    /// <summary>
    /// Created once in OnInjected and attached to each new client by MakeClient. It must be filled
    /// before the first client is made.
    /// </summary>
    private IEventRelay[] _relays = [];
    /// <summary>
    /// Clock.RealTime at the start of the latest attempt, from which OnConnection works out how
    /// long it took.
    /// </summary>
    private double _connectionStartTime;

    public required Bootstrap ContextView { get; init; }
    public required InjectionBinder InjectionBinder { get; init; }
    public required IServerConnector Connector { get; init; }
    public required TimeProvider Time { get; init; }
    public required Stage Stage { get; init; }
    public required Clock Clock { get; init; }
    public required ILogger Logger { get; init; }
    public required IConfigLoaderService ConfigLoaderService { get; init; }
    public required ILoginService LoginService { get; init; }
    public required ILocalizationService LocalizationService { get; init; }
    public required IAudioModel AudioModel { get; init; }
    public required SmartFoxConnectionResultSignal ConnectionResult { get; init; }
    public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }
    public required SmartFoxLoginResultSignal LoginResult { get; init; }
    public required SmartFoxLogoutResultSignal LogoutResult { get; init; }
    public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }
    public required SmartFoxRoomJoinSignal RoomJoin { get; init; }

    public bool Log { get; set; }
    public bool LogFull { get; set; }

    /// <summary>
    /// Throws until OnInjected has made the first client. The setter hands the same object to
    /// SOManager, so both change together on every reset.
    /// </summary>
    public ServerClient Client
    {
        get => field ?? throw new InvalidOperationException("The service has not been injected yet.");
        private set => SOManager.Client = field = value;
    }

    public ServerUser? Me { get; private set; }
    public UserSettingsHelper? Settings { get; private set; }
    public ServerObject? Data { get; private set; }
    public string? Email { get; set; }

    private bool IsLogging => Log || LogFull;
    private ConfigVO Config => ConfigLoaderService.Config ?? throw new InvalidOperationException("The configuration is not loaded yet.");

    /// <summary>
    /// The order matters: MakeClient attaches whatever is in _relays, so with the relays created
    /// later the first client would raise its events without them.
    /// </summary>
    public void OnInjected()
    {
        _relays =
        [
            InjectionBinder.Create<UserEventRelay>(), InjectionBinder.Create<RoomEventRelay>(), InjectionBinder.Create<MessageEventRelay>(),
        ];
        MakeClient();

        // The own variables come as an update, or inside the user list of a joined room.
        UserVariablesUpdate.AddListener((_, _, _) => TakeLateSettings());
        // A room join can also bring the settings. TakeLateSettings checks for itself whether
        // anything is still missing, so calling it on every join does no harm.
        RoomJoin.AddListener((_, _) => TakeLateSettings());

        ContextView.Add(new SmartFoxView());
        ContextView.OnApplicationQuited += OnApplicationQuited;
    }

    /// <summary>
    /// The state is cleared and the old client disposed before MakeClient assigns the new one. Code
    /// that kept the old client object would go on talking to a disposed one, so read Client afresh
    /// each time.
    /// </summary>
    public void Reset()
    {
        Me = null;
        Settings = null;
        Data = null;
        Email = null;
        Client.Dispose();
        MakeClient();
    }

    /// <summary>
    /// Returns at once during an attempt or an open connection, so repeated calls do not restart
    /// the timer. The configuration must be loaded, otherwise Config throws. The outcome is
    /// reported later, through OnConnection.
    /// </summary>
    public void Connect()
    {
        if (Client.IsConnecting || Client.IsConnected)
            return;

        var config = Config;
        if (IsLogging)
            Logger.LogInformation("SmartFox Connecting to => {Host}:{Port}, Zone:{Zone}", config.host, config.port, config.zone);
        _connectionStartTime = Clock.RealTime;
        Client.Connect(config.host, config.port);
    }

    /// <summary>
    /// Needs a login record and a loaded configuration, and throws without either. It may be called
    /// before the connection stands: the request then waits in the immediate queue until
    /// OnConnection flushes it.
    /// </summary>
    public void Login()
    {
        var info = LoginService.Info ?? throw new InvalidOperationException("No login step has succeeded yet.");
        var zone = Config.zone;
        var parameters = new ServerObject
        {
            { "isFacebook", info.IsFacebook },
            { "isGuest", info.IsGuest },
            { "skipPhp", info.SkipPHP },
            { "password", info.Password },
            { "language", LocalizationService.GetCurrentLanguage() == SystemLanguage.Turkish ? "tr" : "en" },
            { "platform", "android" },
            { "version", ContextView.Settings.VERSION_ANDROID },
        };
        Trace($"Trying to login SmartFox with: {info.Type}, {zone}");
        Send(new LoginRequest(info.Id, info.Password, zone, parameters), SmartFoxQueueType.IMMEDIATE);
    }

    /// <summary>
    /// With a connection, this only sends the request: the signal follows when the server's logout
    /// event reaches UserEventRelay. Without one no such event could come, so the signal is
    /// dispatched here with null and listeners get their answer either way.
    /// </summary>
    public void Logout()
    {
        if (!Client.IsConnected)
        {
            LogoutResult.Dispatch(null);
            return;
        }

        Trace($"Trying to logout from SmartFox");
        Send(new LogoutRequest());
    }

    /// <summary>
    /// Does nothing before the login, or while the settings have not arrived yet, so an empty set
    /// is never sent in their place. While offline the request is dropped.
    /// </summary>
    public void SaveSettings()
    {
        if (Settings?.Data is { } settings)
            Send(new ExtensionRequest(SmartFoxExtensionCommands.SetUserSettings, settings));
    }

    public void RequestEmail() => Send(new ExtensionRequest(SmartFoxExtensionCommands.SendEmail));

    /// <summary>
    /// A missing receipt or recipient is sent as an empty string, so all five keys are present in
    /// each request.
    /// </summary>
    public void PurchaseCompleted(string id, string transactionId, string? receipt, string? forWhom) => Send(new ExtensionRequest(
        SmartFoxExtensionCommands.MobileBuyProduct,
        new() { { "id", id }, { "tid", transactionId }, { "r", receipt ?? "" }, { "fw", forWhom ?? "" }, { "p", StoreName } }));

    /// <summary>
    /// The queue argument counts only while offline: with a connection the request goes out at
    /// once, whichever value was passed. Offline, NONE matches neither branch below, so the request
    /// is logged and dropped.
    /// </summary>
    public void Send(ServerRequest request, SmartFoxQueueType queue = SmartFoxQueueType.NONE)
    {
        if (Client.IsConnected)
        {
            Client.Send(request);
            return;
        }

        Logger.LogError("Queued: {Queue}", queue);
        if (queue == SmartFoxQueueType.IMMEDIATE)
            _immediateQueue.Enqueue(request);
        else if (queue == SmartFoxQueueType.AFTER_LOGIN)
            _loginQueue.Enqueue(request);
    }

    /// <summary>
    /// Taking a FormattableString puts off building the text until a log switch is on, though the
    /// caller's arguments are evaluated regardless. The invariant culture keeps numbers the same in
    /// every device language.
    /// </summary>
    public void Trace(FormattableString line)
    {
        if (IsLogging)
            Logger.LogWarning("{Line}", FormattableString.Invariant(line));
    }

    /// <summary>
    /// Listeners belong to one client object, so each new client needs all of them again. A handler
    /// added elsewhere straight to a client is lost at the next reset; add it here or in a relay.
    /// </summary>
    private void MakeClient()
    {
        Client = new(Connector, Time, Logger);
        Client.AddEventListener<ConnectionEvent>(OnConnection);
        Client.AddEventListener<ConnectionLostEvent>(OnConnectionLost);
        Client.AddEventListener<LoginEvent>(OnLogin);
        foreach (var relay in _relays)
            relay.ListenTo(Client);

        // After a lag one frame can bring both a table and its end: a screen must be listening by the next event.
        Client.AddEventListener<ServerEvent>(_ => Stage.StartNewNodes());
    }

    /// <summary>
    /// The difference is taken as a double and only then narrowed: a start at 100.0 and a result at
    /// 101.5 dispatch 1.5. Listeners run before the queue is flushed. After a failed attempt Flush
    /// finds no connection, so the waiting requests are dropped, not kept for another try.
    /// </summary>
    private void OnConnection(ConnectionEvent e)
    {
        Trace($"OnConnection: {e.Success}, Socket");
        ConnectionResult.Dispatch(e.Success, (float)(Clock.RealTime - _connectionStartTime), e);
        Flush(_immediateQueue);
    }

    /// <summary>
    /// Resetting first means that listeners already see a null Me and a fresh client, and can call
    /// Connect from within the signal. The reason comes from the event, so it survives the reset.
    /// </summary>
    private void OnConnectionLost(ConnectionLostEvent e)
    {
        Trace($"OnConnectionLost: {e.Reason}");
        Reset();
        ConnectionLost.Dispatch(e.Reason, e);
    }

    /// <summary>
    /// The state is set before the signal, so listeners can read Me, Settings and Data from the
    /// service. The requests that waited for the login go out last, after the listeners have run.
    /// </summary>
    private void OnLogin(LoginEvent e)
    {
        Me = e.User;
        Settings = new(e.User);
        Data = e.Data;
        ApplyVolume(Settings);
        Trace($"OnLogin: {UserHelper.ScreenName(Me)}");
        LoginResult.Dispatch(Me, Data, e);
        Flush(_loginQueue);
    }

    /// <summary>Takes the own settings when they first arrive, if that is after the login.</summary>
    private void TakeLateSettings()
    {
        // Stops before the login, when Settings is null, and once settings are held, so later
        // updates cannot overwrite them. The update may concern another user, which is why the own
        // variables are read again through Me.
        if (Settings is not { Data: null } || new UserSettingsHelper(Me).Data is not { } arrived)
            return;

        // Fills the existing helper instead of replacing it, so whoever already holds Settings
        // sees the values too.
        Settings.Data = arrived;
        ApplyVolume(Settings);
    }

    /// <summary>
    /// Sound acts as a switch, not a level: 0 mutes, and any other value gives full volume.
    /// </summary>
    private void ApplyVolume(UserSettingsHelper settings) => AudioModel.MasterVolume = settings.Sound != 0 ? 1 : 0;

    /// <summary>
    /// Sends without naming a queue, so a request that finds no connection is dropped and not put
    /// back. Otherwise this loop could refill the queue it is emptying and never end.
    /// </summary>
    private void Flush(Queue<ServerRequest> queue)
    {
        while (queue.TryDequeue(out var request))
            Send(request);
    }

    private void OnApplicationQuited()
    {
        // Subtracting the last handler from a delegate yields null, hence the null-forgiving mark.
        // Unsubscribing first keeps this from running twice.
        ContextView.OnApplicationQuited = (ContextView.OnApplicationQuited - OnApplicationQuited)!;
        Client.Disconnect();
    }
}
