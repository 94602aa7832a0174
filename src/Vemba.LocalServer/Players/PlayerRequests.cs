/*
 * Answers what a client asks about the leaderboard, its own email, membership, settings and the
 * promotion. These commands are open to every sender and act on the sender's own account, so no
 * target is looked up. Most replies go back under the command that asked. Changes to the account
 * are made first and then reported to the world.
 */
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;

namespace Vemba.LocalServer.Players;

/// <summary>The leaderboard, and what a client asks and says about its own player.</summary>
internal sealed class PlayerRequests(World world) : IRequestGroup
{
    private const string TopPlayers = "$TP";
    private const string Email = "$S";
    private const string Membership = "$VS";
    private const string SetSettings = "$SUS";
    private const int LeaderboardLength = 25;

    public void Register(RequestRouter router)
    {
        router.Add(TopPlayers, ListTopPlayers);
        router.Add(Email, (user, _) => user.Send(Email, new() { { "email", user.Account.Email } }));
        router.Add(Membership, SendMembership);
        router.Add(SetSettings, SaveSettings);
        router.Add(Milestones.Promotion, NotePromotionAnswered);

        // The keep-alive, the pause of the application and its push token: expected, but nothing here depends on them.
        foreach (var command in (string[])["$CT", "$OAP", "$DT"])
            router.Add(command, (_, _) => { });
    }

    private void ListTopPlayers(User user, ServerObject data) => user.Send(
        TopPlayers, PlayerRows.Of(world.Accounts.All.OrderByDescending(account => account.Chips).Take(LeaderboardLength), "screenName"));

    private void SendMembership(User user, ServerObject data)
    {
        // Read once, so that the flag and the date cannot disagree if membership runs out in
        // between.
        var isMember = user.Account.IsMember(world.Now);
        user.Send(Membership, new() { { "isVip", isMember }, { "end_date", isMember ? world.DateText(user.Account.VipUntil) : "" } });
    }

    private void SaveSettings(User user, ServerObject data)
    {
        user.Account.Settings.Merge(data);
        // Must follow the merge, which may have just asked for hiding. Without the right to hide,
        // Visible becomes true; with it, the player's choice stands.
        user.Account.Settings.Visible |= !user.Account.MayHide(world.Now);
        world.AccountChanged(user.Account, UserVariables.Settings);
        // Sends back the settings as they now stand, not as asked, so the client sees a refused
        // wish to hide.
        user.Send(SetSettings, user.Account.Settings.ToObject());
    }

    private void NotePromotionAnswered(User user, ServerObject data)
    {
        // Keeps Milestones from offering the promotion again after a later game while the count of
        // games still matches.
        user.Account.PromotionAnswered = true;
        world.Accounts.MarkChanged();
    }
}
