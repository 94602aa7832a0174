/*
 * Keeps each account's messages, newest first, and answers the client's requests to count, list or
 * delete them. Deliver is the way in for other request groups: it stores a text in both languages
 * and pushes new counts to a connected player. Answer changes the list first and then builds its
 * reply, so the counts show the state after the request.
 */
using System.Globalization;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.Net;

namespace Vemba.LocalServer.Social;

/// <summary>The messages that tell a player what others have given them. Every reply carries the two counts of the inbox button.</summary>
internal sealed class Inbox(World world) : IRequestGroup
{
    private const string Command = "$GM";
    private const int MostMessages = 50;

    private enum Operation
    {
        Count = 1,
        List = 2,
        Delete = 3,
    }

    public void Register(RequestRouter router) => router.Add(Command, Answer);

    public void Deliver(Account account, Notice text)
    {
        // One above the highest id held, so ids stay distinct within an inbox. An empty one yields
        // 0 + 1 = 1.
        var id = account.Inbox.Select(message => message.Id).DefaultIfEmpty().Max() + 1;
        // The new message goes in front, so a 51st pushes out the oldest.
        account.Inbox = [.. account.Inbox.Prepend(new InboxMessage(id, text.Turkish, text.English)).Take(MostMessages)];
        world.Accounts.MarkChanged();
        world.Users.Find(account)?.Send(Command, Reply(account, Operation.Count));
    }

    private static ServerObject Reply(Account account, Operation operation) => new()
    {
        { "t", (int)operation },
        { "urc", account.Inbox.Count(message => !message.IsRead).ToString(CultureInfo.InvariantCulture) },
        { "udc", account.Inbox.Count.ToString(CultureInfo.InvariantCulture) },
    };

    private static ServerArray Rows(User user) => user.Account.Inbox.ToServerArray(message => new ServerObject
    {
        { "id", message.Id },
        { "message", new Notice(message.Turkish, message.English).For(user) },
    });

    private void Answer(User user, ServerObject data)
    {
        var messages = user.Account.Inbox;
        var operation = (Operation)data.GetInt("t");
        // Listing counts as reading, so the reply to it reports 0 unread.
        if (operation == Operation.List)
            messages.ForEach(message => message.IsRead = true);
        if (operation == Operation.Delete)
            messages.RemoveAll(message => message.Id == data.GetInt("id"));
        if (operation != Operation.Count)
            world.Accounts.MarkChanged();

        user.Send(Command, Reply(user.Account, operation).WithOptional("l", operation == Operation.List ? Rows(user) : null));
    }
}
