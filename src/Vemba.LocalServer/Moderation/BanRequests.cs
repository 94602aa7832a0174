/*
 * Lets staff ban an account or the shared address for a time, or lift such a ban, and lets a root
 * undo the bans of one staff member. SetBan chooses by duration and mode between Impose and the
 * two lifting methods. Even an address ban is stored on the target account, and Authenticator
 * looks through all accounts for one, so lifting it has to visit them all.
 */
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Moderation;

/// <summary>Imposing and lifting bans. All players share the loopback address, so a ban of it shuts out everyone but the staff.</summary>
internal sealed class BanRequests(World world) : IRequestGroup
{
    /// <summary>
    /// Any other "banMode" concerns the account alone.
    /// </summary>
    private const int AddressMode = 0;

    public void Register(RequestRouter router)
    {
        router.AddFor(Privileges.IsStaff, "$BUFS", Rights.On(data => world.Accounts.Find(data.GetUtfString("banId")), SetBan));
        router.AddFor(Privileges.IsRoot, "$RBU", LiftAllBy);
    }

    private Notice? SetBan(Account staff, Account target, ServerObject data)
    {
        var isAddress = data["banMode"].Integer == AddressMode;
        // A duration of 30 bans for half an hour from now; 0 or less lifts instead.
        var minutes = data.GetInt("duration");
        if (minutes > 0)
            Impose(staff, target, new Ban(staff.UserName, world.Now.AddMinutes(minutes), data.GetUtfString("reason") ?? ""), isAddress);
        else if (isAddress)
            world.Accounts.All.ToList().ForEach(account => LiftAddressBan(staff, account));
        else
            LiftAccountBan(staff, target);
        return null;
    }

    private void Impose(Account staff, Account target, Ban ban, bool isAddress)
    {
        if (isAddress)
            target.Bans.Address = ban;
        else
            target.Bans.Account = ban;
        Record(target, BanEvent.Imposed(ban, staff.ScreenName, world.Now));

        // Runs after the ban is stored, so that someone who logs straight back in is refused. The
        // list is a copy, because ejecting users can change the collection being walked.
        foreach (var user in world.Users.All.Where(user => isAddress ? !user.Account.IsStaff() : user.Account == target).ToList())
            world.Eject(user, DisconnectionCode.Ban);
    }

    private Notice? LiftAllBy(User root, ServerObject data)
    {
        // Bans remember their giver by user name, so whichever name was sent is first resolved to
        // an account.
        if (world.Accounts.FindByAnyName(data.GetUtfString("name")) is not { } staff)
            return Notice.NoSuchAccount;

        foreach (var account in world.Accounts.All)
        {
            // This clears a kick as well, whoever gave it, so the next test meets only kicks that
            // are still standing. Those go without a history entry.
            if (account.Bans.Account?.By == staff.UserName)
                LiftAccountBan(root.Account, account);
            if (account.Bans.Kick?.By == staff.UserName)
            {
                account.Bans.Kick = null;
                world.Accounts.MarkChanged();
            }

            if (account.Bans.Address?.By == staff.UserName)
                LiftAddressBan(root.Account, account);
        }

        return null;
    }

    private void LiftAccountBan(Account staff, Account target)
    {
        // Asked before the bans are cleared, since afterwards nothing would be left to hold. A ban
        // that has run out leaves no entry.
        if (target.Bans.ShutOut(world.Now))
            Record(target, new BanEvent(IsBan: false, staff.ScreenName, world.Now));
        target.Bans.Account = target.Bans.Kick = null;
        world.Accounts.MarkChanged();
    }

    private void LiftAddressBan(Account staff, Account target)
    {
        // Most accounts carry no address ban, and this test keeps a lift across all of them from
        // filling their histories.
        if (target.Bans.Address?.Holds(world.Now) == true)
            Record(target, new BanEvent(IsBan: false, staff.ScreenName, world.Now));
        target.Bans.Address = null;
    }

    private void Record(Account target, BanEvent entry)
    {
        target.Bans.History.Add(entry);
        world.Accounts.MarkChanged();
    }
}
