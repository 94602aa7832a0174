/*
 * Answers requests to list friends, to ask for, accept, turn down or end a friendship, and to send
 * chips. A plea for friendship waits in memory as a pair of asker and asked, and reaches the two
 * accounts only once the asked player accepts it. Both sides of a friendship are then written
 * together by SetFriends, which also pushes each side its new list. Handlers return a Notice to
 * refuse and null when there is nothing to complain of.
 */
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Players;
using Vemba.LocalServer.Rooms;
using Vemba.Net;

namespace Vemba.LocalServer.Social;

/// <summary>Friendships, and the chips that friends send each other. A client asks for its list once, so changes are pushed.</summary>
internal sealed class FriendRequests(World world, Inbox inbox) : IRequestGroup
{
    private const string FriendList = "$FFS";
    private const string Friendship = "$FR";
    private const string Receiver = "receiverId";
    private const int ChipsPerSending = 500;

    /// <summary>
    /// A rolling span, not a calendar day: chips sent at 22:00 block the next sending to that
    /// friend until 22:00 the day after.
    /// </summary>
    private static readonly TimeSpan SendingInterval = TimeSpan.FromDays(1);

    /// <summary>
    /// The order within a pair matters: (A, B) means that A asked B, and only B can answer it. The
    /// pairs live in this object alone, so they do not outlast it.
    /// </summary>
    private readonly HashSet<(Account From, Account To)> _unanswered = [];

    private static Notice Unwelcome => new("Bu oyuncuyla arkadaş olamazsınız.", "You cannot become friends with this player.");

    private static Notice Lapsed => new("Bu arkadaşlık isteği artık geçerli değil.", "That friend request is no longer valid.");

    private static Notice NotAFriend => new("Sadece arkadaşlarınıza VL gönderebilirsiniz.", "You can send chips only to your friends.");

    private static Notice AlreadySent => new(
        "Bir arkadaşınıza günde bir kez VL gönderebilirsiniz.", "You can send a friend chips once a day.");

    public void Register(RequestRouter router)
    {
        router.Add(FriendList, (user, _) => SendList(user.Account));
        router.Add(Friendship, ChangeFriendship);
        router.Add("$SVL", SendChips);
    }

    private void SendList(Account account) => world.Users.Find(account)?.Send(
        FriendList,
        PlayerRows.Of(world.Accounts.FindAll(account.Friends), "name", (friend, row) =>
        {
            row.Add("lastLogin", world.DateText(friend.LastLogin));
            // The same test decides whether MoveChips refuses, so the list and the refusal agree.
            row.Add("isSendVL", HasSentChips(account, friend));
        }));

    /// <summary>"receiverId" always names the other party. The "senderId" that a request may claim is never believed.</summary>
    private Notice? ChangeFriendship(User user, ServerObject data)
    {
        var own = user.Account;
        if (world.Accounts.Find(data.GetUtfString(Receiver)) is not { } other)
            return Notice.NoSuchAccount;

        switch (data.GetUtfString("status"), data.GetUtfString("type"))
        {
            case ("request", "add"):
                return Ask(own, other);
            case ("response", "add"):
                return Accept(own, other);
            // Ending a friendship needs no consent and takes effect at once on both sides.
            case ("request", "remove"):
                SetFriends(own, other, areFriends: false);
                return null;
            // This only drops the pending request. The account's Blocked list is changed by
            // ProfileRequests.SetBlock.
            case ("response", "block"):
                _unanswered.Remove((other, own));
                return null;
            default:
                return Notice.NotAllowed;
        }
    }

    private Notice? Ask(Account own, Account other)
    {
        if (own == other || own.IsEstrangedFrom(other))
            return Unwelcome;
        // Already friends, so there is nothing to ask and the other player is not disturbed.
        if (own.Friends.Contains(other.UserName))
            return null;
        if (world.Users.Find(other) is not { } asked)
            return Notice.NoSuchUser;
        if (world.Users.Find(own) is not { } asking || !asking.SharesRoomWith(asked))
            return Notice.NotInSameRoom;

        // The set keeps one pair however often the player asks, but each ask is sent on again.
        _unanswered.Add((own, other));
        asked.Send(Friendship, new() { { "senderId", own.UserName } });
        return null;
    }

    private Notice? Accept(Account own, Account other)
    {
        // The pair is reversed because the other party asked. If A asked B, the set holds (A, B);
        // when B accepts, own is B and other is A. Removing it here uses the request up, even if
        // the next check refuses.
        if (!_unanswered.Remove((other, own)))
            return Lapsed;
        if (own.IsEstrangedFrom(other))
            return Unwelcome;

        SetFriends(own, other, areFriends: true);
        return null;
    }

    private void SetFriends(Account one, Account another, bool areFriends)
    {
        foreach (var (account, friend) in new[] { (one, another), (another, one) })
        {
            // Removing first keeps the name from being listed twice when the two are friends
            // already.
            account.Friends.Remove(friend.UserName);
            if (areFriends)
                account.Friends.Add(friend.UserName);
            SendList(account);

            // No variable holds the friends, but an open profile of this player reloads on any update.
            world.AccountChanged(account, UserVariables.ScreenName);
        }
    }

    /// <summary>
    /// A friend with no entry has never been sent chips, so the answer is false.
    /// </summary>
    private bool HasSentChips(Account sender, Account friend) =>
        sender.ChipsSentAt.TryGetValue(friend.UserName, out var sentAt) && world.Now < sentAt + SendingInterval;

    private Notice? SendChips(User user, ServerObject data)
    {
        var refusal = MoveChips(user.Account, world.Accounts.Find(data.GetUtfString(Receiver)));

        // The client has already greyed out its button; only a new list brings it back.
        if (refusal is not null)
            SendList(user.Account);
        return refusal;
    }

    private Notice? MoveChips(Account sender, Account? friend)
    {
        // A name that matches no account gets the same answer as a player who is not a friend.
        if (friend is null || !sender.Friends.Contains(friend.UserName))
            return NotAFriend;
        if (HasSentChips(sender, friend))
            return AlreadySent;
        if (sender.Chips < ChipsPerSending)
            return Notice.TooFewChips;

        // Nothing below can refuse, so every check has to stand above this line. A sender with
        // exactly 500 chips passes and ends with 0.
        sender.ChipsSentAt[friend.UserName] = world.Now;
        world.AddChips(sender, -ChipsPerSending);
        world.AddChips(friend, ChipsPerSending);
        var received = new Notice(
            $"{sender.ScreenName} size {ChipsPerSending} VL gönderdi.", $"{sender.ScreenName} sent you {ChipsPerSending} chips.");
        // The inbox keeps the message for a friend who is away; the notice after it reaches only
        // one who is connected.
        inbox.Deliver(friend, received);
        world.Users.Find(friend)?.Notify(received);
        world.Users.Find(sender)?.Notify(new(
            $"{friend.ScreenName} adlı arkadaşınıza {ChipsPerSending} VL gönderdiniz.",
            $"You sent your friend {friend.ScreenName} {ChipsPerSending} chips."));
        return null;
    }
}
