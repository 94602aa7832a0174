/*
 * Checks what a moderator can do to another player from the admin panel, and at which rank. The
 * constructor seats the peer at the player's table, Open grants a rank and opens the panel for
 * that peer, and the tests then compare the panel with the peer's own client or with the requests
 * sent. Each action waits for a yes or no in an alert.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Social.Moderation;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Social;

public sealed class ModerationPanelTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly ServerClient _peer;

    public ModerationPanelTests() => _peer = _game.OpenTable().SeatPeer(2);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The tools do not simply grow with the rank: 3 may set chips, 4 may do neither, and 8 may do
    /// both. The kick button is there in all three cases.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    [InlineData(8, true, true)]
    public void The_chip_tools_depend_on_the_rank(int privilege, bool adds, bool sets)
    {
        var panel = Open(privilege);
        Assert.Equal((adds, sets, true), (panel.ChipsAddButton.IsShown, panel.ChipsSetButton.IsShown, panel.KickButton.IsShown));
    }

    [Fact]
    public void An_equal_is_out_of_reach_and_a_lost_right_ends_the_open_panels_use()
    {
        var panel = Open(5);
        // The rank drops while the panel is open, so its buttons are still on screen but may no
        // longer raise an alert or flip a switch.
        _game.TakePrivilege(1).Click(panel.KickButton);
        _game.Click(panel.BlockRoomChatSwitcher);
        _game.Advance(1);
        Assert.Equal((0, false), (_game.Alerts.Count, panel.BlockRoomChatSwitcher.Checked));

        // Closing the panel leaves the profile open, and it has to go too before the next one is
        // opened.
        _game.Click(panel.CloseButton);
        _game.Click(_game.WaitForProfile().BackButton);
        // Player and peer now both hold rank 5, which is enough to hide the way into the panel.
        _game.TakePrivilege(5).Receive("$SUPL", new() { { "userId", _peer.MySelf!.Name }, { "privilegeId", 5 } });
        Assert.False(_game.OpenProfileOf(_peer).Card.AdminPanelButton.IsShown);
    }

    [Fact]
    public void The_switches_show_only_a_silence_that_was_set()
    {
        var panel = Open(3);
        var (room, all) = (panel.BlockRoomChatSwitcher, panel.BlockAllChatSwitcher);
        // Each step gives the switch, the answer and the silence level afterwards. A no leaves the
        // level as it was, and lifting the full silence goes from 2 straight to 0, not back to 1.
        var steps = new[] { (room, "Hayır", 0), (room, "Evet", 1), (all, "Evet", 2), (all, "Hayır", 2), (all, "Evet", 0) };
        foreach (var (switcher, answer, level) in steps)
        {
            _game.Click(switcher);
            _game.Answer(answer);
            // Level 2 includes the room, so the room switch is checked as well but locked.
            Assert.Equal(
                (level, level > 0, level == 2, level < 2),
                (UserHelper.SilenceLevel(_peer.MySelf), room.Checked, all.Checked, room.Interactable));
        }
    }

    [Fact]
    public void Chips_are_topped_up_only_for_a_player_who_is_short_and_a_kick_ends_the_connection()
    {
        var panel = Open(9);
        _game.Click(panel.ChipsSetButton);
        Assert.Equal("Ayşe Yılmaz isimli oyuncunun chipi zaten 25.0K!", _game.WaitFor<AlertView>().Text.Text);
        _game.Answer("Hayır");

        // One chip under the 20,000 that the set button tops up to. The add button then puts
        // another 20,000 on top, giving 40,000.
        _game.ChangeAccountOf(_peer, account => account.Chips = 19_999);
        foreach (var (button, chips) in new[] { (panel.ChipsSetButton, 20_000), (panel.ChipsAddButton, 40_000) })
        {
            _game.Click(button);
            _game.Answer("Evet");
            Assert.Equal(chips, UserHelper.Points(_peer.MySelf));
        }

        _game.Click(panel.KickButton);
        _game.Answer("Evet");
        Assert.False(_peer.IsConnected);
    }

    [Theory]
    [InlineData("3 Gün", 1, 4320)]
    [InlineData("IP Adresini Banla", 0, 59_999_940)]
    public void A_ban_needs_a_term_and_a_reason(string term, int mode, int minutes)
    {
        var ban = Open(3).ContainerBan.BanButton;
        _game.Click(term);
        // With a term but no reason yet, the ban button must stay disabled.
        Assert.False(ban.IsInteractable);

        _game.Click("Hakaret");
        _game.Click(ban);
        _game.Answer("Evet");
        var request = Assert.Single(_game.World.Wire.Requests("$BUFS"));
        Assert.Equal((mode, minutes, "Hakaret"), (request.GetInt("banMode"), request.GetInt("duration"), request.GetUtfString("reason")));
        Assert.False(_peer.IsConnected);
    }

    /// <summary>
    /// The rank comes first because the panel's tools depend on it.
    /// </summary>
    private ProfileAdminPanelView Open(int privilege) => _game.TakePrivilege(privilege).OpenAdminPanelFor(_peer);
}
