/*
 * Carries out staff requests against a single account. Register pairs each command with a right, a
 * way to find the target and an action; Rights.On then refuses an unknown target or one the sender
 * does not outrank, so the actions can rely on both. An action returns null when it is done, or a
 * notice that explains the refusal. Changes are made on the account first and only then announced
 * or marked as changed.
 */
using System.Globalization;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Moderation;

/// <summary>What staff do to one player of lower rank, short of a ban: silence, kick, chips and privileges.</summary>
internal sealed class PlayerModeration(World world) : IRequestGroup
{
    private const string UserId = "userId";
    private const int ChipGrant = 20_000;

    /// <summary>A kicked client logs in again at once by itself, so for these minutes it is refused as if banned.</summary>
    private const int KickedMinutes = 10;

    /// <summary>What the ban history says of a kick. The staff's screens are in Turkish.</summary>
    private const string KickReason = "Sistemden atıldı";

    private static Notice Kicked { get; } = new(
        $"Bir yönetici sizi sistemden attı. {KickedMinutes} dakika boyunca giriş yapamazsınız.",
        $"A moderator has removed you from the game. You cannot log in for {KickedMinutes} minutes.");

    private static Notice HasEnough => new("Bu oyuncunun puanı zaten yeterli.", "That player has enough chips already.");

    public void Register(RequestRouter router)
    {
        router.AddFor(Privileges.IsStaff, "$US", Rights.On(NumberedAccount, SetSilence));
        router.AddFor(Privileges.IsStaff, "$KUFS", Rights.On(data => world.Accounts.Find(data.GetUtfString("kickedId")), Kick));
        router.AddFor(Privileges.MayAddChips, "$SGTU", Rights.On(NamedAccount, AddChips));
        router.AddFor(Privileges.IsAdministrator, "$SUP", Rights.On(NamedAccount, TopUpChips));
        router.AddFor(Privileges.IsRoot, "$GOP", Rights.On(data => world.Accounts.FindByAnyName(data.GetUtfString("name")), SetPrivilege));
    }

    /// <summary>
    /// This request carries the id as a number while accounts are looked up by text, so 1042
    /// becomes "1042". The invariant culture keeps the digits and sign the same on every machine.
    /// </summary>
    private Account? NumberedAccount(ServerObject data) => world.Accounts.Find(data.GetInt(UserId).ToString(CultureInfo.InvariantCulture));

    private Account? NamedAccount(ServerObject data) => world.Accounts.Find(data.GetUtfString(UserId));

    private Notice? SetSilence(Account staff, Account target, ServerObject data)
    {
        var silence = (Silence)data.GetInt("type");
        // A cast from int to an enum accepts any number, so an undefined value has to be turned
        // away before it reaches the account.
        if (!Enum.IsDefined(silence))
            return Notice.NotAllowed;

        target.Silence = silence;
        world.AccountChanged(target, UserVariables.Silence);
        return null;
    }

    /// <summary>
    /// Works only on a player who is online; anyone else gives NoSuchUser and leaves no trace in
    /// the history.
    /// </summary>
    private Notice? Kick(Account staff, Account target, ServerObject data)
    {
        if (world.Users.Find(target) is not { } user)
            return Notice.NoSuchUser;

        // The same ban object goes into the account and its history, so both agree on the end: a
        // kick at 12:00 lasts until 12:10. It replaces any earlier kick.
        var kick = target.Bans.Kick = new Ban(staff.UserName, world.Now.AddMinutes(KickedMinutes), KickReason);
        target.Bans.History.Add(BanEvent.Imposed(kick, staff.ScreenName, world.Now));
        world.Accounts.MarkChanged();
        // The notice must go out before the ejection, while the player still has a connection to
        // receive it.
        user.Notify(Kicked);
        world.Eject(user, DisconnectionCode.Kick);
        return null;
    }

    /// <summary>
    /// Adds the full grant whatever the balance, unlike TopUpChips.
    /// </summary>
    private Notice? AddChips(Account staff, Account target, ServerObject data)
    {
        world.AddChips(target, ChipGrant);
        return null;
    }

    private Notice? TopUpChips(Account staff, Account target, ServerObject data)
    {
        if (target.Chips >= ChipGrant)
            return HasEnough;

        // Adds only what is missing: a player with 15,000 chips gets 5,000 and ends at 20,000. The
        // check above keeps this amount over zero.
        world.AddChips(target, ChipGrant - target.Chips);
        return null;
    }

    private Notice? SetPrivilege(Account staff, Account target, ServerObject data)
    {
        var privilege = data.GetInt("num");
        if (!Privileges.CanBeGranted(privilege))
            return Notice.NotAllowed;

        target.Privilege = privilege;
        world.Accounts.MarkChanged();
        // Clients get a user's privilege in the record sent when they meet, so those already
        // connected need this message to learn of the change.
        world.Users.All.Send(Responses.Of("$SUPL", new() { { UserId, target.UserName }, { "privilegeId", privilege } }));
        return null;
    }
}
