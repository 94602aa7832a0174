/*
 * Lets a table's owner remove a person, at once or after a vote. Propose checks the request,
 * records one motion and asks the voters; Cast strikes each voter from the undecided, and the
 * motion carries once none of them is left at the table. One refusal or the deadline ends it
 * instead. Both endings go through Cancel, which clears motion and alarm together.
 */
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;

namespace Vemba.LocalServer.Tables;

/// <summary>The owner's right to remove someone. Removing a player from a game takes the consent of every other person in it.</summary>
internal sealed class KickVote(Table table, Scheduler scheduler)
{
    public const string Command = "$KU";

    private static readonly TimeSpan TimeToVote = TimeSpan.FromSeconds(20);

    private readonly Alarm _deadline = new(scheduler);
    private Motion? _motion;

    public Notice? Propose(User owner, string? targetName)
    {
        if (table.Room.Users.FirstOrDefault(user => user.Name == targetName && !user.IsBot) is not { } target)
            return Notice.NoSuchUser;
        if (table.Seats.Owner != owner || target == owner || target.Account.IsStaff())
            return Notice.NotAllowed;
        if (_motion is not null)
            return TableNotices.VoteUnderWay;

        var isInGame = table.Game is not null && table.Seats.SeatOf(target) is not null;
        // Bots have no vote. With an owner, a target, one bot and one other person seated, one
        // consent decides; an empty set, as for a spectator, carries at once.
        HashSet<User> voters = isInGame ? [.. table.Seats.SeatedPeople.Except([owner, target])] : [];
        _motion = new Motion(owner, target, voters);
        voters.Send(Responses.Of(Command, new() { { "kicker", owner.Name }, { "kicked", target.Name } }));
        _deadline.Set(TimeToVote, Reject);
        CarryIfAgreed(_motion);
        return null;
    }

    /// <summary>A vote that nobody is waiting for is dropped: the question may have outlasted the motion on the voter's screen.</summary>
    public void Cast(User voter, string? targetName, bool agrees)
    {
        // Remove is false for a non-voter or a repeated vote, so each voter counts once.
        if (_motion is not { } motion || motion.Target.Name != targetName || !motion.Undecided.Remove(voter))
            return;

        if (agrees)
            CarryIfAgreed(motion);
        else
            Reject();
    }

    public void Cancel()
    {
        _motion = null;
        _deadline.Clear();
    }

    private void CarryIfAgreed(Motion motion)
    {
        if (motion.Undecided.Any(voter => voter.Table == table))
            return;

        // The motion goes first, since expelling can empty the table and call Cancel again.
        Cancel();
        if (motion.Target.Table == table)
            table.Expel(motion.Target);
    }

    private void Reject()
    {
        // The owner is read from the motion, so this must precede Cancel.
        _motion?.Owner.Notify(TableNotices.KickRejected);
        Cancel();
    }

    private sealed record Motion(User Owner, User Target, HashSet<User> Undecided);
}
