/*
 * Answers three lookups about accounts: one player's state and ban history, the other accounts at
 * the same address, and a search by name. Each handler finds accounts through the world, builds a
 * reply object and sends it under the command that asked. The first two start from Whereabouts and
 * refuse an unknown name; the search sends its list even if it is empty. Nothing here changes an
 * account.
 */
using System.Net;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.Net;

namespace Vemba.LocalServer.Moderation;

/// <summary>What administrators may find out about players.</summary>
internal sealed class LookupRequests(World world) : IRequestGroup
{
    private const string Details = "$GUCS";
    private const string SameAddress = "$SIU";
    private const string SameName = "$LSU";
    private const string Name = "name";
    /// <summary>
    /// Caps the ban history and the account lists alike, so that a reply stays bounded however many
    /// there are.
    /// </summary>
    private const int MostRows = 100;

    public void Register(RequestRouter router)
    {
        router.AddFor(Privileges.IsAdministrator, Details, SendDetails);
        router.AddFor(Privileges.IsAdministrator, SameAddress, ListSameAddress);
        router.AddFor(Privileges.IsAdministrator, SameName, ListSameName);
    }

    private Notice? SendDetails(User user, ServerObject data)
    {
        if (world.Accounts.FindByAnyName(data.GetUtfString(Name)) is not { } account)
            return Notice.NoSuchAccount;

        var reply = Whereabouts(account);
        // Either kind of ban is enough. An account without an address ban yields null there, which
        // the comparison turns into false.
        reply.Add("isBanned", account.Bans.ShutOut(world.Now) || account.Bans.Address?.Holds(world.Now) == true);
        // New events are added at the end of the history, so TakeLast keeps the newest and leaves
        // them oldest first: of 130 events, the 31st to the 130th are sent.
        reply.Add("banList", account.Bans.History.TakeLast(MostRows).ToServerArray(entry => new ServerObject
        {
            { "isBan", entry.IsBan },
            { Name, entry.By },
            { "date", world.DateText(entry.At) },
        }.WithOptional("reason", entry.Reason is { Length: > 0 } reason ? reason : null)
            .WithOptional("until", entry.Until is { } until ? world.DateText(until) : null)));
        user.Send(Details, reply);
        return null;
    }

    private Notice? ListSameAddress(User user, ServerObject data)
    {
        if (world.Accounts.FindByAnyName(data.GetUtfString(Name)) is not { } account)
            return Notice.NoSuchAccount;

        var reply = Whereabouts(account);
        reply.Add("id", account.UserName);
        // No address is compared, because all accounts share the loopback one. The list is simply
        // the other accounts, latest login first.
        reply.Add("userList", Latest(other => other != account).ToServerArray(other => other.ScreenName));
        user.Send(SameAddress, reply);
        return null;
    }

    /// <summary>A whole name finds its one account; part of one finds all whose screen names contain it.</summary>
    private void ListSameName(User user, ServerObject data)
    {
        var name = data.GetUtfString(Name) ?? "";
        // An exact hit on any of an account's names wins over the partial search, so a name that
        // is also part of others gives one row. The partial search ignores case and looks at
        // screen names only.
        var matches = world.Accounts.FindByAnyName(name) is { } exact
            ? [exact]
            : Latest(account => account.ScreenName.Contains(name, StringComparison.OrdinalIgnoreCase));
        var rows = matches.ToServerArray(account => new ServerObject
        {
            { "id", account.UserName },
            { Name, account.ScreenName },
            { "score", account.Chips },
            { "date", world.DateText(account.LastLogin) },
        });
        user.Send(SameName, new() { { "userList", rows } });
    }

    /// <summary>The server listens on the loopback address alone, so that is where everyone was last seen.</summary>
    private ServerObject Whereabouts(Account account) =>
        new() { { "ip", IPAddress.Loopback.ToString() }, { "isOnline", world.Users.Find(account) is not null } };

    /// <summary>
    /// Sorts before it cuts, so the rows dropped beyond the limit are those with the oldest logins.
    /// </summary>
    private IEnumerable<Account> Latest(Func<Account, bool> matches) =>
        world.Accounts.All.Where(matches).OrderByDescending(account => account.LastLogin).Take(MostRows);
}
