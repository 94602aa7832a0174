/*
 * Drives the profile screen through a simulated client and checks the figures it computes, how it
 * follows account changes and server answers, and the ways into and out of it. The test framework
 * makes a new instance for each test, so _game starts fresh. Tests usually log in or seat a
 * player, open a profile and read its ProfilePanel and Card. The win-rate theory builds its own
 * world, because the language must be set before the game starts.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Localization;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Social.WhoLook;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Screens.Table.Scoreboard;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Engine.Input;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Social;

public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_figures_survive_empty_and_odd_records()
    {
        (int Won, int Played)[] records = [(0, 0), (3, 7), (7, 100), (9, 9)];
        // 3 of 7 is 42.86 percent and comes out as 43, so the rate is rounded, not cut off. A
        // player without games gets 0 instead of a division by zero.
        Assert.Equal([0, 43, 7, 100], records.Select(games => ProfileFigures.SuccessRate(games.Won, games.Played)));
        // The fill is the share of the way from 10 to 30, so 15 gives 5 / 20 = 0.25. Points below
        // the start stay at 0 and points past the end at 1. A level that starts and ends at 10 has
        // no length to divide by and counts as empty.
        Assert.Equal([0.25f, 0, 1], new[] { 15, 5, 99 }.Select(points => ProfileFigures.LevelFill(10, points, 30)));
        Assert.Equal(0, ProfileFigures.LevelFill(10, 10, 10));
        // A small picture grows in proportion, here by 5/3, which turns 200 into 333. 640 by 480
        // keeps its size, and a 2048 square shrinks to 720.
        Assert.Equal(new Vector2(500, 333), EnlargedPicture.SizeOf(300, 200));
        Assert.Equal(new Vector2(640, 480), EnlargedPicture.SizeOf(640, 480));
        Assert.Equal(new Vector2(720, 720), EnlargedPicture.SizeOf(2048, 2048));
    }

    [Theory]
    [InlineData(SystemLanguage.Turkish, "%43")]
    [InlineData(SystemLanguage.English, "43%")]
    public void The_win_rate_puts_its_sign_where_the_language_does(SystemLanguage language, string rate)
    {
        using var world = new TestWorld { Language = language };
        using var game = new GameDriver(world).LogIn().ChangeOwnAccount(account => (account.Record.Won, account.Record.Played) = (3, 7));

        Assert.Equal(rate, game.OpenOwnProfile().ProfilePanel.SuccessAvarageText.Text);
    }

    [Fact]
    public void Another_players_profile_is_blank_until_answered_and_follows_their_changes()
    {
        var peer = _game.OpenTable().SeatPeer(2);
        var profile = _game.OpenProfileOf(peer);
        var panel = profile.ProfilePanel;
        Assert.Equal(("Ayşe Yılmaz", "%0"), (profile.Card.UsernameText.Text, panel.SuccessAvarageText.Text));
        Assert.True(panel.ChatButton.IsInteractable);
        Assert.False(panel.WhoLookButton.IsShown || profile.Card.AdminPanelButton.IsShown);

        _game.ChangeAccountOf(peer, account => (account.Record.Won, account.Record.Played, account.Chips) = (3, 7, 1_500));
        Assert.Equal(("%43", "1.5K"), (panel.SuccessAvarageText.Text, profile.Card.ChipsText.Text));

        // Holding this answer back keeps the state between request and reply in view. A change to
        // one's own account must leave the other player's figures alone; a change to that player
        // blanks the rate and locks the buttons until the answer comes.
        _game.World.Wire.Hold("$GUI");
        _game.ChangeOwnAccount(account => account.Chips++);
        Assert.Equal("%43", panel.SuccessAvarageText.Text);
        _game.ChangeAccountOf(peer, account => account.Chips++);
        Assert.Equal("", panel.SuccessAvarageText.Text);
        Assert.All([panel.ChatButton, panel.AddFriendButton, panel.BlockButton], button => Assert.False(button.IsInteractable));

        _game.Click(panel.CloseButton);
        // The answer arrives after the profile was closed and must not bring it back.
        _game.Receive("$GUI", new() { { "userId", peer.MySelf!.Name } });
        Assert.Null(_game.Find<ProfileView>());
    }

    [Fact]
    public void A_profile_opens_with_a_click_even_from_a_silent_row()
    {
        _game.LogIn().Get<IViewManagerService>().OpenProfile(_game.Me);
        // The profile was opened by a direct call with no button pressed, so the one click sound
        // counted from here on comes from the opening itself.
        var before = _game.SoundsPlayed.Count;
        _game.WaitFor<ProfileView>();
        Assert.Equal([Sounds.Instance.Click], _game.SoundsPlayed.Skip(before));
    }

    [Fact]
    public void Blocking_and_friendship_are_confirmed_first_and_the_buttons_turn_round()
    {
        var peer = _game.OpenTable().SeatPeer(2, "<size=90>Ayşe");
        _game.ChangeOwnAccount(account => account.Friends.Add(peer.MySelf!.Name));
        var panel = _game.OpenProfileOf(peer).ProfilePanel;

        _game.Click("Arkadaşı Sil");
        _game.Answer("EVET");
        Assert.Equal("Arkadaş Ekle", panel.AddFriendButton.Text);

        _game.Click("Engelle");
        _game.WaitFor<AlertView>();
        // The space after the bracket breaks the size tag in the player's name, so the alert shows
        // it as text.
        Assert.Equal(["< size=90>Ayşe isimli kişiyi engellemek istediğinize emin misiniz?"], _game.Alerts);
        _game.Answer("HAYIR");
        // The second label can be found only if the first block went through and turned the button
        // round. The HAYIR above must leave no trace, so the wire holds exactly one add and one
        // remove.
        foreach (var button in new[] { "Engelle", "Engeli Aç" })
        {
            _game.Click(button);
            _game.Answer("EVET");
        }

        Assert.Equal(["add", "remove"], _game.World.Wire.Requests("$BU").Select(request => request.GetUtfString("status")));
        Assert.Equal("Engelle", panel.BlockButton.Text);

        _game.Click(panel.SendGiftButton);
        _game.WaitFor<PurchaseView>();
        Assert.Equal(peer.MySelf!.Name, SOManager.purchaseUserId);
    }

    [Fact]
    public void The_large_picture_and_the_lookers_are_for_members()
    {
        var profile = _game.LogIn().OpenOwnProfile();
        var (card, lookers) = (profile.Card, profile.ProfilePanel.WhoLookButton);
        _game.WaitUntil(() => card.ProfilePicture.Texture is not null);
        Assert.False(lookers.IsInteractable || card.VIPOwnInfo.IsShown || profile.ProfilePanel.SendGiftButton.IsShown);

        _game.Click(card.ProfilePictureButton);
        Assert.Equal((true, false), (card.ProfilePictureAlert.IsShown, profile.ProfilePictureOverlay.IsShown));
        _game.WaitUntil(() => !card.ProfilePictureAlert.IsShown);
        // One looker is enough to make the button respond, but for a non-member it leads to an
        // alert and not to the list.
        _game.ChangeOwnAccount(account => account.Lookers = ["7"]).Advance(0.1f);
        _game.Click(lookers);
        _game.Answer("KAPAT");
        Assert.Null(_game.Find<WhoLookView>());

        _game.Click(profile.BackButton);
        profile = _game.BecomeMember().OpenOwnProfile();
        Assert.Contains("13.04.2026", _game.Texts(profile.Card.VIPOwnInfo).Single(), StringComparison.Ordinal);
        _game.Click(profile.Card.ProfilePictureButton);
        Assert.True(profile.ProfilePictureOverlay.IsShown);
        // A click beside the picture, like Escape further down, must close the overlay alone and
        // leave the profile under it open.
        _game.Click(new Vector2(10, 10));
        Assert.Equal((false, true), (profile.ProfilePictureOverlay.IsShown, profile.IsShown));
        _game.Click(profile.Card.ProfilePictureButton);
        _game.Press(Key.Escape);
        Assert.Equal((false, true), (profile.ProfilePictureOverlay.IsShown, profile.IsShown));
    }

    [Fact]
    public void A_repeated_list_of_lookers_reorders_its_rows_and_a_row_opens_a_profile_that_the_store_can_cover()
    {
        var (first, second) = (_game.LogIn().LogInPeer(), _game.LogInPeer());
        _game.OpenLookers(first, second);
        var rows = _game.All<WhoLookUserListItemView>().ToList();
        _game.WaitUntil(() => rows[1].ProfilePictureRawImage.Texture is not null);

        // The entry that is not an object is skipped, and the two players come in reverse order.
        // The same row views must come back swapped, which shows that they are moved and not
        // rebuilt.
        _game.Receive("$WLMP", new() { { "l", new ServerArray { Looker(second), "nobody", Looker(first) } } });
        Assert.Equal([rows[1], rows[0]], _game.All<WhoLookUserListItemView>());

        _game.Click(rows[0].Button);
        var panel = _game.WaitForProfile().ProfilePanel;
        Assert.Equal(("1", false), (panel.LevelButton.LevelText.Text, panel.BlockButton.IsInteractable));
        _game.ChangeAccountOf(first, account => account.Chips++);
        Assert.True(panel.BlockButton.IsInteractable);

        _game.Click(panel.SendGiftButton);
        _game.Click(_game.WaitFor<PurchaseView>().BackButton);
        _game.WaitUntilGone<PurchaseView>();

        static ServerObject Looker(ServerClient peer) => new() { { "looker_id", peer.MySelf!.Name } };
    }

    [Fact]
    public void A_profile_opens_from_an_arrival_and_from_the_scoreboard_but_not_without_a_player()
    {
        var peer = _game.OpenTable().SeatPeer(2);
        _game.Click(_game.WaitFor<NotificationUserItemView>());
        CloseProfileOfPeer();

        // The model is filled before the signal that brings up the scoreboard. UserContainer
        // counts from zero, so index 1 is the peer in seat 2.
        _game.StartWithBots().Get<IScoreboardModel>().Set([new Dictionary<int, int> { [1] = 8, [2] = 5 }]);
        _game.Get<ScoreboardReadySignal>().Dispatch();
        _game.Click(_game.WaitFor<ScoreboardView>().UserContainer[1]);
        CloseProfileOfPeer();

        // With no player to show, the view has removed itself after one step.
        var empty = _game.Get<IViewManagerService>().Create<ProfileView>();
        _game.Step();
        Assert.True(empty.IsDestroyed);

        void CloseProfileOfPeer()
        {
            var profile = _game.WaitForProfile();
            Assert.Equal(peer.MySelf!.Name, profile.User?.Name);
            _game.Click(profile.BackButton);
        }
    }
}
