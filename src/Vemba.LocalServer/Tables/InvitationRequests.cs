using Vemba.LocalServer.Core;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Tables;

/// <summary>Invitations to a table. Each is passed on with "isSuccess", which says whether accepting it would seat the invitee.</summary>
internal sealed class InvitationRequests(World world) : IRequestGroup
{
    private const string RoomName = "roomName";
    private const int ShortestSeconds = 5;
    private const int LongestSeconds = 300;

    /// <summary>A client starts its countdown only once the invitation has faded in.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly Dictionary<int, Invitation> _open = [];
    private int _lastId;

    public void Register(RequestRouter router)
    {
        router.Add(ServerAction.Invite, Invite);
        router.Add(ServerAction.InvitationReply, Answer);
    }

    private static bool CanSeat(Table table, User inviter, User invitee) =>
        table.Seats.SeatOf(inviter) is not null
        && invitee.Account.Settings.Invitations
        && !invitee.Account.IsEstrangedFrom(inviter.Account)
        && table.WhyNotSit(invitee, seat: null, invited: true) is null;

    private void Invite(User inviter, ServerObject data)
    {
        var seconds = Math.Clamp(data.GetInt(WireKey.Seconds), ShortestSeconds, LongestSeconds);
        var parameters = data.GetObject(WireKey.Parameters) ?? [];
        var table = world.Tables.Find(parameters.GetUtfString(RoomName));
        foreach (var invitee in (data.GetIntArray(WireKey.InvitedUsers) ?? []).Distinct().Select(world.Users.Find).OfType<User>())
        {
            var id = ++_lastId;
            var offered = table is not null && CanSeat(table, inviter, invitee) ? table : null;
            var lifetime = (TimeSpan.FromSeconds(seconds) + Grace) * (1 + WaitingFor(invitee));
            var invitation = _open[id] = new Invitation(inviter, invitee, offered, new Alarm(world.Scheduler));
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

    /// <summary>How many invitations stand before a new one: a client shows one at a time, and one of each inviter.</summary>
    private int WaitingFor(User invitee) =>
        _open.Values.Where(open => open.Invitee == invitee && open.Table is not null).DistinctBy(open => open.Inviter).Count();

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

        // The table is the one that was offered, whatever the answer names.
        return invitation.Table is { } table && world.Tables.All.Contains(table)
            ? table.Sit(invitee, seat: null, invited: true)
            : TableNotices.InvitationExpired;
    }

    private void Conclude(int id, InvitationReply reply, ServerObject? parameters)
    {
        var invitation = _open[id];
        _open.Remove(id);
        invitation.Expiry.Clear();
        var result = new ServerObject { { WireKey.User, world.Rooms.RecordOf(invitation.Invitee) }, { WireKey.Reply, (byte)reply } };
        invitation.Inviter.Send(new(ServerAction.InvitationReply, result.WithOptional(WireKey.Parameters, parameters)));
    }

    private sealed record Invitation(User Inviter, User Invitee, Table? Table, Alarm Expiry);
}
