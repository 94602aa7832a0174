using Microsoft.Extensions.Logging;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Chat;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Games;
using Vemba.LocalServer.Login;
using Vemba.LocalServer.Moderation;
using Vemba.LocalServer.Players;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.SignUp;
using Vemba.LocalServer.Social;
using Vemba.LocalServer.Store;
using Vemba.LocalServer.Tables;
using Vemba.LocalServer.Videos;
using Vemba.LocalServer.Wheel;
using Vemba.Net.Transport;

namespace Vemba.LocalServer;

/// <summary>The game server. It has no thread and no timer: all happens inside <see cref="Pump"/>.</summary>
/// <remarks>Use it from one thread. The same seed, clock and requests give the same run.</remarks>
public sealed class GameServer : IDisposable
{
    private readonly ILinkListener _listener;
    private readonly World _world;
    private readonly Reception _reception;
    private readonly List<Connection> _connections = [];

    /// <exception cref="DataDirectoryInUseException">Another server has the data folder.</exception>
    public GameServer(ServerOptions options, ILinkListener listener, TimeProvider clock, ILogger log)
    {
        _listener = listener;
        _world = new World(options, clock, log);

        var inbox = new Inbox(_world);
        IRequestGroup[] groups =
        [
            new RoomRequests(_world),
            new ChatRequests(_world),
            new TableRequests(_world),
            new InvitationRequests(_world),
            new GameRequests(),
            new PlayerRequests(_world),
            new SignUpRequests(_world),
            new ProfileRequests(_world),
            new FriendRequests(_world, inbox),
            inbox,
            new StoreRequests(_world, inbox),
            new WheelRequests(_world),
            new VideoRequests(_world),
            new PlayerModeration(_world),
            new BanRequests(_world),
            new LookupRequests(_world),
            new HouseModeration(_world),
            new MarqueeRequests(_world),
        ];
        var router = new RequestRouter(log);
        foreach (var group in groups)
            group.Register(router);
        _reception = new Reception(_world, router);

        if (options.HouseTables)
            _world.Tables.OpenHouseTables();
    }

    /// <summary>How long the server can be left alone if no client sends anything; null when that is for ever.</summary>
    public TimeSpan? TimeUntilDue => _world.Scheduler.NextDue - _world.Scheduler.Now;

    /// <summary>Every table as it stands, by number.</summary>
    public IReadOnlyList<TableView> Tables => [.. _world.Tables.All.Select(TableView.Of)];

    public IReadOnlyCollection<Account> Accounts => _world.Accounts.All;

    /// <summary>The table that a user sits at or watches, as it stands.</summary>
    public TableView? TableOf(string userName) => _world.Users.Find(userName)?.Table is { } table ? TableView.Of(table) : null;

    /// <summary>The characters in the captcha that a user was last sent.</summary>
    public string? CaptchaOf(string userName) => _world.Users.Find(userName)?.Captcha?.Text;

    /// <summary>Changes an account from outside the game; its user sees the change at the next pump.</summary>
    public void ChangeAccount(string userName, Action<Account> change)
    {
        var account = _world.Accounts.Find(userName) ?? throw new ArgumentException($"There is no account {userName}.", nameof(userName));
        change(account);
        _world.AccountChanged(account, [.. UserVariables.Names]);
    }

    /// <summary>Takes in new clients, answers all that they have sent, and does whatever has fallen due.</summary>
    public void Pump()
    {
        while (_listener.TryAccept(out var link))
            _connections.Add(new Connection(link));

        foreach (var connection in _connections)
        {
            while (!connection.IsClosing && connection.Link.TryReceive(out var message))
                Guard(() => _reception.Receive(connection, message));
        }

        foreach (var lost in _connections.FindAll(connection => connection.Link.State == LinkState.Closed))
        {
            _connections.Remove(lost);
            if (lost.User is { } user)
                Guard(() => _world.LogOut(user));
        }

        while (_world.Scheduler.TakeDue() is { } action)
            Guard(action);

        // In this order, no client is ever shown chips that a kill could take back.
        _world.Accounts.SaveIfChanged();
        _connections.ForEach(connection => connection.Flush());
    }

    /// <summary>Drops every client. The stakes of games under way go back to their players at the next start.</summary>
    public void Dispose()
    {
        _connections.ForEach(connection => connection.Link.Dispose());
        _world.Accounts.SaveIfChanged();
        _world.Dispose();
    }

    /// <summary>A fault in one request or at one table must not stop the others.</summary>
    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            _world.Log.LogError(error, "The server failed at a task and goes on");
        }
    }
}
