using System.Globalization;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;

namespace Vemba.LocalServer.Players;

/// <summary>What a client asks about its player and the others after a login, and the player's settings.</summary>
internal sealed class PlayerRequests(World world) : IRequestGroup
{
    private const string TopPlayers = "$TP";
    private const string Friends = "$FFS";
    private const string Email = "$S";
    private const string SetSettings = "$SUS";
    private const int LeaderboardLength = 50;

    public void Register(RequestRouter router)
    {
        router.Add(TopPlayers, ListTopPlayers);
        router.Add(Friends, ListFriends);
        router.Add(Email, (user, _) => user.Send(Email, new() { { "email", user.Account.Email } }));
        router.Add(SetSettings, SaveSettings);

        // The keep-alive, the pause of the application and its push token: expected, but nothing here depends on them.
        foreach (var command in (string[])["$CT", "$OAP", "$DT"])
            router.Add(command, (_, _) => { });
    }

    /// <summary>A list reply is an object with a row under each key; the keys mean nothing.</summary>
    private static ServerObject Rows(IEnumerable<Account> accounts, string nameKey, Action<Account, ServerObject>? addMore = null)
    {
        ServerObject rows = [];
        foreach (var account in accounts)
        {
            var row = new ServerObject
            {
                { "userId", account.UserName },
                { nameKey, account.ScreenName },
                { "gender", account.Gender },
                { "photo", account.Photo },
                { "point", account.Chips },
            };
            addMore?.Invoke(account, row);
            rows.Add(rows.Count.ToString(CultureInfo.InvariantCulture), row);
        }

        return rows;
    }

    private void ListTopPlayers(User user, ServerObject data) =>
        user.Send(TopPlayers, Rows(world.Accounts.All.OrderByDescending(account => account.Chips).Take(LeaderboardLength), "screenName"));

    private void ListFriends(User user, ServerObject data) =>
        user.Send(Friends, Rows(
            user.Account.Friends.Select(world.Accounts.Find).OfType<Account>(),
            "name",
            (friend, row) => row.Add("lastLogin", friend.LastLogin.ToString("u", CultureInfo.InvariantCulture))));

    private void SaveSettings(User user, ServerObject data)
    {
        user.Account.Settings.Merge(data);
        world.AccountChanged(user.Account, UserVariables.Settings);
        user.Send(SetSettings, user.Account.Settings.ToObject());
    }
}
