using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.Net;

namespace Vemba.LocalServer.Moderation;

/// <summary>Registers requests that only some may make, so that no handler can forget its check.</summary>
internal static class Rights
{
    public static void AddFor(this RequestRouter router, Func<Account, bool> hasRight, string command, RequestHandler handler) =>
        router.Add(command, (user, data) => hasRight(user.Account) ? handler(user, data) : Notice.NotAllowed);

    public static void AddFor(
        this RequestRouter router, Func<Account, bool> hasRight, string command, Action<User, ServerObject> handler) =>
        router.AddFor(hasRight, command, RequestRouter.NeverRefusing(handler));

    /// <summary>A handler that acts on the account a request names, if the sender outranks it.</summary>
    public static RequestHandler On(Func<ServerObject, Account?> findTarget, Func<Account, Account, ServerObject, Notice?> act) =>
        (user, data) => findTarget(data) is not { } target ? Notice.NoSuchAccount
            : user.Account.Outranks(target) ? act(user.Account, target, data)
            : Notice.NotAllowed;
}
