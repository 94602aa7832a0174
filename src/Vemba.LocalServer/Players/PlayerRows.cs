using System.Globalization;
using Vemba.LocalServer.Accounts;
using Vemba.Net;

namespace Vemba.LocalServer.Players;

/// <summary>The form that the leaderboard and the friend list share: an object with a row under each key, which means nothing.</summary>
internal static class PlayerRows
{
    public static ServerObject Of(IEnumerable<Account> accounts, string nameKey, Action<Account, ServerObject>? addMore = null)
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
}
