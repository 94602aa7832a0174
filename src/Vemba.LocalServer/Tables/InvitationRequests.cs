using Vemba.LocalServer.Core;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Tables;

/// <summary>
/// Invitations to a table. Each is passed on with "isSuccess", which says whether accepting it would seat the invitee. Its sender
/// is told at once when it would not, and later of every other ending but an acceptance, which shows for itself.
/// </summary>
internal sealed class InvitationRequests(World world) : IRequestGroup
{
    private const string RoomName = "roomName";
    private const int ShortestSeconds = 5;
    private const int LongestSeconds = 300;

    /// <summary>A client starts its countdown only once the invitation has faded in.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    /// <summary>A client fades an answered invitation out and the next one in before that one's countdown starts.</summary>
    private static readonly TimeSpan Fades = TimeSpan.FromSeconds(0.6);

    private readonly Dictionary<int, Invitation> _open = [];

    /// <summary>
    /// Whose invitations each invitee's client ignores until it logs in anew: those of an inviter it declined, or whose
    /// invitation it dropped unanswered. Letting the countdown run out, or accepting, ends that.
    /// </summary>
    private readonly HashSet<(User Invitee, User Inviter)> _ignored = [];

    private int _lastId;

    public void Register(RequestRouter router)
    {
        router.Add(ServerAction.Invite, Invite);
        router.Add(ServerAction.InvitationReply, Answer);
    }

    private static Notice Declined(User invitee) => new(
        $"{invitee.Account.ScreenName} davetinizi kabul etmedi.", $"{invitee.Account.ScreenName} declined your invitation.");

    private static Notice RanOut(User invitee) => new(
        $"{invitee.Account.ScreenName} davetinize yanıt vermedi.", $"{invitee.Account.ScreenName} did not answer your invitation.");

    private static Notice Undeliverable(User invitee) => new(
        $"{invitee.Account.ScreenName} şu anda davetinizi alamıyor.", $"{invitee.Account.ScreenName} cannot take your invitation now.");

    private static Notice InviterLeft(User inviter) => new(
        $"{inviter.Account.ScreenName} masadan ayrıldı. Bu davet artık geçerli değil.",
        $"{inviter.Account.ScreenName} has left the table. The invitation no longer holds.");

    private static Notice FilledBeforeAccepted(User invitee) => new(
        $"{invitee.Account.ScreenName} davetinizi kabul etti, ancak masada boş yer kalmadı.",
        $"{invitee.Account.ScreenName} accepted your invitation, but the table has no free seat left.");

    /// <summary>Whether the invitee's client would show the invitation, and accepting it would seat them.</summary>
    private bool CanSeat(Table table, User inviter, User invitee) =>
        table.Seats.SeatOf(inviter) is not null
        && invitee.Account.Settings.Invitations
        && !invitee.Account.IsEstrangedFrom(inviter.Account)
        && !_ignored.Contains((invitee, inviter))
        && !_open.Values.Any(open => open.Inviter == inviter && open.Invitee == invitee && open.Table is not null)
        && table.WhyNotSit(invitee, seat: null, invited: true) is null;

    private void Invite(User inviter, ServerObject data)
    {
        var seconds = Math.Clamp(data.GetInt(WireKey.Seconds), ShortestSeconds, LongestSeconds);
        var parameters = data.GetObject(WireKey.Parameters) ?? [];
        var table = world.Tables.Find(inviter.Salon, parameters.GetUtfString(RoomName));
        _ignored.RemoveWhere(pair => pair.Invitee.Connection is null);
        foreach (var invitee in (data.GetIntArray(WireKey.InvitedUsers) ?? []).Distinct().Select(world.Users.Find).OfType<User>())
        {
            var id = ++_lastId;
            var offered = table is not null && CanSeat(table, inviter, invitee) ? table : null;
            if (offered is null)
                inviter.Notify(Undeliverable(invitee));

            var waiting = WaitingFor(invitee);
            var lifetime = (TimeSpan.FromSeconds(seconds) + Grace) * (1 + waiting);
            var invitation = _open[id] = new Invitation(inviter, invitee, offered, seconds, new Alarm(world.Scheduler))
            {
                AnswerBy = waiting == 0 ? world.Now.AddSeconds(seconds) : DateTimeOffset.MaxValue,
            };
            invitation.Expiry.Set(lifetime, () => Conclude(id, InvitationReply.Expired, parameters: null));

            ServerObject passedOn = [];
            foreach (var (key, value) in parameters)
                passedOn.Add(key, value);
            passedOn.Add("isSuccess", offered is not null);
            invitee.Send(new(ServerAction.Invite, new()
            {
                { WireKey.User, world.Rooms.RecordOf(inviter) },
                { WireKey.Seconds, (short)seconds },
                { WireKey.InvitationId, id },
                { WireKey.Parameters, passedOn },
            }));
        }
    }

    /// <summary>How many invitations stand before a new one: a client shows one at a time.</summary>
    private int WaitingFor(User invitee) => _open.Values.Count(open => open.Invitee == invitee && open.Table is not null);

    private Notice? Answer(User invitee, ServerObject data)
    {
        var id = data.GetInt(WireKey.AnsweredInvitation);
        var accepts = data[WireKey.Answer].Integer == (int)InvitationReply.Accept;
        if (!_open.TryGetValue(id, out var invitation) || invitation.Invitee != invitee)
        {
            invitee.Send(ServerMessage.Error(ServerAction.InvitationReply, ServerErrorCode.InvalidInvitationReply));
            return accepts ? TableNotices.InvitationExpired : null;
        }

        Conclude(id, accepts ? InvitationReply.Accept : InvitationReply.Refuse, data.GetObject(WireKey.Parameters));
        if (!accepts)
            return null;

        // The table is the one that was offered, whatever the answer names, and only while the inviter is at it.
        if (invitation.Table is not { } table || !world.Tables.All.Contains(table))
            return TableNotices.InvitationExpired;
        if (table.Seats.SeatOf(invitation.Inviter) is not { } inviterSeat)
            return InviterLeft(invitation.Inviter);
        if (!table.Seats.OpenSeats.Any())
        {
            invitation.Inviter.Notify(FilledBeforeAccepted(invitee));
            return TableNotices.InvitedTableFull;
        }

        // Whoever invites usually wants a partner.
        var opposite = inviterSeat.Partner;
        return table.Sit(invitee, table.Seats.OpenSeats.Contains(opposite) ? opposite : null, invited: true);
    }

    private void Conclude(int id, InvitationReply reply, ServerObject? parameters)
    {
        var (inviter, invitee, table, _, expiry) = _open[id];
        var countdownEnd = _open[id].AnswerBy;
        _open.Remove(id);
        expiry.Clear();
        var result = new ServerObject { { WireKey.User, world.Rooms.RecordOf(invitee) }, { WireKey.Reply, (byte)reply } };
        inviter.Send(new(ServerAction.InvitationReply, result.WithOptional(WireKey.Parameters, parameters)));

        // The sender of one that could not seat has heard so already, and the invitee's client has not shown it.
        if (table is null)
            return;

        // The invitee's client shows the next invitation that waits, and only now starts its countdown.
        var waiting = _open.Where(open => open.Value.Invitee == invitee && open.Value.Table is not null).OrderBy(open => open.Key);
        if (waiting.Select(open => open.Value).FirstOrDefault() is { } next)
            next.AnswerBy = world.Now + Fades + TimeSpan.FromSeconds(next.Seconds);

        // A client answers a countdown that has run out with a refusal of its own, sent a little after the answer time.
        var countedDown = reply == InvitationReply.Refuse && world.Now >= countdownEnd;
        if (reply == InvitationReply.Accept || countedDown)
            _ignored.Remove((invitee, inviter));
        else
            _ignored.Add((invitee, inviter));
        if (reply != InvitationReply.Accept)
            inviter.Notify(reply == InvitationReply.Refuse && !countedDown ? Declined(invitee) : RanOut(invitee));
    }

    /// <param name="Seconds">The time to answer once the invitee's client shows it.</param>
    private sealed record Invitation(User Inviter, User Invitee, Table? Table, int Seconds, Alarm Expiry)
    {
        /// <summary>When the client's countdown ends; unknown while the invitation waits behind another.</summary>
        public DateTimeOffset AnswerBy { get; set; }
    }
}
