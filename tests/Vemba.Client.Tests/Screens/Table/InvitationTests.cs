/*
 * Covers table invitations from both sides: the owner choosing whom to invite, and the player in
 * the salon answering. Peers are separate clients on the simulated server, so an invitation and
 * its answer travel the whole way. Invitations that arrive together are shown one after another in
 * a single dialog, and Replies records what the player's client answered. Much of the timing rests
 * on a countdown of a little over ten seconds, which starts when an invitation is shown and not
 * when it arrives.
 */
using Vemba.Client.CardGame.Details;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Table.Invite;
using Vemba.Client.Screens.Table.InviteRequest;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Rooms;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Table;

public sealed class InvitationTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Evaluated at each use, so the same property can be polled while waiting for a further
    /// answer.
    /// </summary>
    private IEnumerable<InvitationReply> Replies => _game.World.Wire.Sent
        .Where(message => message.Action == ServerAction.InvitationReply)
        .Select(message => (InvitationReply)message.Parameters.GetInt(WireKey.Answer));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_dialog_lists_who_is_free_and_visible_invites_each_once_and_goes_with_the_table()
    {
        // The peer who opens a table of his own is not free and must be missing from the list.
        _game.OpenTable().PeerOpensTable();
        var (ilhan, hidden) = (_game.PeerInSalon("İlhan"), _game.PeerInSalon("Gizli"));
        _game.PeerInSalon("ırmak");
        // Visibility is changed on the server, and the short Advance below lets it reach the
        // client before the dialog opens.
        _game.World.Server.ChangeAccount(hidden.MySelf!.Name, account => account.Settings.Visible = false);
        var invitations = 0;
        ilhan.AddEventListener<InvitationEvent>(_ => invitations++);
        _game.Advance(0.1f);

        _game.Click(_game.Shell.PlayerTop.Button);
        _game.WaitFor<InviteUserItemView>();
        var rows = _game.All<InviteUserItemView>().ToList();
        // The order is that of the Turkish alphabet, where dotless ı comes before i whatever the
        // case. An ordinal sort would reverse the two names, as İ is U+0130 and ı is U+0131.
        Assert.Equal(["ırmak", "İlhan"], rows.Select(row => row.UsernameText.Text));
        _game.Click(rows[1].InviteButton);
        // The second click on the same row must not send another invitation.
        _game.Click(rows[1].InviteButton);
        _game.Advance(0.1f);
        Assert.Equal(1, invitations);

        _game.Get<IRoomService>().LeaveGame();
        _game.WaitUntilGone<InviteView>();
    }

    [Fact]
    public void Accepting_seats_the_player_and_drops_the_invitations_that_wait()
    {
        var (first, second) = (_game.WaitInSalon().PeerOpensTable("Kemal"), _game.PeerOpensTable("Nermin"));
        _game.InviteFrom(first);
        _game.InviteFrom(second);
        var dialog = _game.WaitFor<InviteRequestView>();
        Assert.Equal($"Sizi {GameRoomHelper.No(first.LastJoinedRoom)} nolu masaya davet ediyor...", dialog.InfoText.Text);

        _game.Click(dialog.AcceptButton);
        Assert.Equal(first.LastJoinedRoom!.Name, _game.WaitFor<IngameView>().Room!.Name);
        // Eleven seconds are enough for an unanswered invitation to be refused by its countdown,
        // so a second one still waiting would add a Refuse to the list.
        _game.Advance(11);
        Assert.Equal([InvitationReply.Accept], Replies);
    }

    [Fact]
    public void Accepting_after_the_table_has_filled_tells_the_player_so()
    {
        var host = _game.WaitInSalon().PeerOpensTable("Kemal");
        _game.InviteFrom(host);
        var dialog = _game.WaitFor<InviteRequestView>();
        // The host has the first seat, so these three fill the table while the invitation is still
        // on show.
        foreach (var (name, seat) in new[] { ("Nermin", 2), ("Ozan", 3), ("Pelin", 4) })
        {
            var other = _game.PeerInSalon(name);
            other.Send(new ExtensionRequest("$JR", new() { { "roomId", host.LastJoinedRoom!.Name }, { "slotId", seat } }));
        }

        _game.Advance(0.5f);
        _game.Click(dialog.AcceptButton);

        _game.WaitFor<AlertView>();
        Assert.Equal(["Davet edildiğiniz masada boş yer kalmadı."], _game.Alerts);
        Assert.Null(_game.Find<IngameView>());
    }

    [Fact]
    public void Each_invitation_has_its_own_countdown_and_one_answer_and_only_a_declined_inviter_stays_blocked()
    {
        var (declined, ignored) = (_game.WaitInSalon().PeerOpensTable("Kemal"), _game.PeerOpensTable("Nermin"));
        _game.InviteFrom(declined);
        _game.InviteFrom(ignored);
        var dialog = _game.WaitFor<InviteRequestView>();
        _game.Advance(10.1f);
        _game.Click(dialog.DeclineButton);
        // Clicked straight after declining, this must neither change the first answer nor accept
        // the next invitation, which has not been shown to the player yet.
        _game.Click(dialog.AcceptButton);
        _game.Advance(10);
        // Nermin's invitation arrived over twenty seconds ago but is still open, because its
        // countdown began only after Kemal's was declined.
        Assert.Equal("Nermin", dialog.UsernameText.Text);
        Assert.Single(_game.All<InviteRequestDetailsView>(dialog));
        Assert.Equal([InvitationReply.Refuse], Replies);

        // The second refusal comes from the countdown alone, and the click that follows comes too
        // late to add an answer.
        _game.WaitUntil(() => Replies.Count() == 2, seconds: 1);
        _game.Click(dialog.AcceptButton);
        _game.WaitUntilGone<InviteRequestView>(seconds: 1);
        Assert.Equal([InvitationReply.Refuse, InvitationReply.Refuse], Replies);

        _game.InviteFrom(declined);
        _game.InviteFrom(ignored);
        // Both inviters were sent Refuse, but only the one declined by hand is blocked. Kemal
        // invites first here, so without the block his name would be the one shown.
        Assert.Equal("Nermin", _game.WaitFor<InviteRequestView>().UsernameText.Text);
    }

    [Fact]
    public void An_invitation_that_had_to_wait_can_be_accepted_for_as_long_as_it_is_shown()
    {
        var (first, second) = (_game.WaitInSalon().PeerOpensTable("Kemal"), _game.PeerOpensTable("Nermin"));
        _game.InviteFrom(first);
        _game.InviteFrom(second);
        var dialog = _game.WaitFor<InviteRequestView>();
        // The first invitation runs out after some ten seconds and the second takes its place, so
        // at twenty the second is still on show, long after it was sent.
        _game.Advance(20);

        _game.Click(dialog.AcceptButton);
        Assert.Equal(second.LastJoinedRoom!.Name, _game.WaitFor<IngameView>(seconds: 1).Room!.Name);
    }

    [Fact]
    public void An_invitation_whose_table_has_closed_is_skipped_without_an_answer()
    {
        var (first, second) = (_game.WaitInSalon().PeerOpensTable("Kemal"), _game.PeerOpensTable("Nermin"));
        _game.InviteFrom(first);
        _game.InviteFrom(second);
        var dialog = _game.WaitFor<InviteRequestView>();
        // Its owner was alone at the table, so leaving closes it while the invitation is still
        // waiting.
        second.Send(new LeaveRoomRequest(second.LastJoinedRoom!));

        _game.Click(dialog.DeclineButton);
        _game.WaitUntilGone<InviteRequestView>(seconds: 1);
        // The one reply is the refusal of the first invitation.
        Assert.Single(Replies);
    }
}
