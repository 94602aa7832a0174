using System.Globalization;
using Microsoft.Extensions.Logging;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.Tables;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Core;

/// <summary>All the state of one server, which every request group shares. Only the pumping thread touches it.</summary>
internal sealed class World : IDisposable
{
    public World(ServerOptions options, TimeProvider clock, ILogger log)
    {
        Options = options;
        Clock = clock;
        Log = log;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Scheduler = new Scheduler(clock);
        Accounts = new AccountStore(options, clock, log);
        Rooms = new RoomDirectory(clock);
        Tables = new TableDirectory(this);
    }

    public ServerOptions Options { get; }

    public TimeProvider Clock { get; }

    public DateTimeOffset Now => Clock.GetUtcNow();

    public ILogger Log { get; }

    public Random Random { get; }

    public Scheduler Scheduler { get; }

    public AccountStore Accounts { get; }

    public UserDirectory Users { get; } = new();

    public RoomDirectory Rooms { get; }

    public TableDirectory Tables { get; }

    /// <summary>A moment as players read it, in this machine's time zone.</summary>
    public string DateText(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Clock.LocalTimeZone).ToString("dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture);

    public void AddChips(Account account, int amount)
    {
        account.AddChips(amount);
        AccountChanged(account, UserVariables.Chips);
    }

    /// <summary>Has a changed account saved, and shows the named <see cref="UserVariables"/> to all who know its user.</summary>
    public void AccountChanged(Account account, params string[] variables)
    {
        Accounts.MarkChanged();
        if (Users.Find(account) is { } user)
            Rooms.Publish(user, variables);
    }

    /// <summary>Takes a person out of everything they are in. They hear nothing of it, and their connection stays open.</summary>
    public void LogOut(User user)
    {
        user.Connection?.User = null;
        user.Connection = null;
        Users.Remove(user);
        user.Table?.Remove(user);
        Rooms.Forget(user);
        Log.LogInformation("User {User} left", user.Name);
    }

    public void Disconnect(User user, DisconnectionCode reason)
    {
        user.Connection?.Close(reason);
        LogOut(user);
    }

    /// <summary>Disconnects someone on the staff's word. They did not choose to leave their game, so they keep their stake.</summary>
    public void Eject(User user, DisconnectionCode reason)
    {
        user.Table?.Bank.ReturnStake(user);
        Disconnect(user, reason);
    }

    public void Dispose() => Accounts.Dispose();
}
