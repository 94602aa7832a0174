/*
 * Checks what the four seats around a table show: occupants, offers to sit or invite, chips, gifts
 * and speech bubbles. The seats are listed as bottom, right, top and left, and the slots run
 * around them from the viewer's own, or from the owner's slot 1 for a spectator. For an owner in
 * slot 1, a peer in slot 2 is therefore on the right and one in slot 3 at the top. Most changes
 * come from peers, account changes or server replies, and the tests advance the clock before they
 * read the seats.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.Sprites;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.Seats;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Connection;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Table;

public sealed class SeatTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3, new[] { 3, 4, 1, 2 }, "Bekleniyor")]
    [InlineData(0, new[] { 1, 2, 3, 4 }, "Otur")]
    public void Seats_run_from_the_viewers_own_or_the_owners_and_are_anchored_before_the_card_game_starts(
        int slot, int[] shown, string offer)
    {
        var model = _game.Get<IIngameModel>();
        (int Slot, float Seconds, Node?[] Anchors) atInit = (-1, 0, []);
        // The listener is added before joining and copies the model at the moment of the signal,
        // so values filled in later cannot satisfy the test. If the signal never came, the slot
        // would still be -1 and the check on it would fail.
        _game.Get<InitGameSignal>().AddListener(() =>
            atInit = (model.Slot, model.MaxPlayTimeSecs, [.. shown.Select(model.GetPlayerIndicator)]));

        _game.JoinPeersTable(slot, TableFlows.TableSettings(turnSeconds: 20));
        _game.Advance(1);

        Assert.Equal(shown, _game.Shell.Seats.Select(seat => seat.Slot));
        Assert.Equal((slot, 20), (atInit.Slot, atInit.Seconds));
        Assert.True(_game.Shell.Seats.SequenceEqual(atInit.Anchors));
        Assert.Equal(["Kemal Usta", "25.0K"], _game.Texts(_game.Shell.Seats.Single(seat => seat.Slot == 1)));
        Assert.Equal([offer], _game.Texts(_game.Shell.PlayerRight));
        Assert.Null(_game.Find<PlayWithBotsView>());
    }

    [Fact]
    public void A_seat_follows_its_player_from_arrival_through_a_change_of_chips_to_departure()
    {
        var seat = _game.OpenTable().Shell.PlayerRight;
        var peer = _game.SeatPeer(2);
        _game.WaitFor<NotificationUserItemView>();

        _game.World.Server.ChangeAccount(peer.MySelf!.Name, account => (account.Chips, account.PermanentGift) = (1_234_567, 18));
        // The arrival notice must clear by itself within 5.5 seconds, and the change of chips and
        // gift has reached the seat by then.
        _game.WaitUntilGone<NotificationUserItemView>(seconds: 5.5f);
        Assert.Equal(["Ayşe Yılmaz", "1.23M"], _game.Texts(seat));
        Assert.Same(Images.getGift(18), seat.Gift.Picture.Sprite);
        Assert.NotNull(seat.ProfilePicture.Texture);

        peer.Send(new LeaveRoomRequest(peer.LastJoinedRoom!));
        _game.Advance(0.1f);
        // Once the player has left, the owner is offered the empty seat for an invitation again.
        Assert.Equal(["Davet Et"], _game.Texts(seat));
        Assert.False(seat.Gift.IsShown);
    }

    [Fact]
    public void A_two_seat_table_hides_the_sides_and_shows_a_listed_bot_that_has_no_user()
    {
        var room = new ServerRoom(new(900, "masa7", "", IsGame: true, MaxUsers: 2));
        // Slot 2 is listed although no user sits there, so it is shown as a bot with no chips. The
        // entry "x" is not a number and must be passed over.
        room.Variables.Set("rl", new ServerArray { "x", 2 });
        _game.LogIn().Get<IViewManagerService>().Create<IngameView>().Room = room;
        _game.Step();

        // With two seats, slot 2 is shown at the top, opposite the viewer, and not on the right.
        Assert.Equal([true, false, true, false], _game.Shell.Seats.Select(seat => seat.IsShown));
        Assert.Equal(["Bot", "0"], _game.Texts(_game.Shell.PlayerTop));
        Assert.Equal(("7", "0"), (_game.Shell.NoText.Text, _game.Shell.BetText.Text));
    }

    [Fact]
    public void A_spectator_who_sits_down_sees_the_table_from_that_seat_and_keeps_its_chat()
    {
        var owner = _game.JoinPeersTable(slot: 0);
        _game.ChooseFromMenu(_game.Shell.BreakButton);
        Assert.Equal("İzleyiciler bu özelliği kullanamaz", _game.WaitFor<AlertView>().Text.Text);
        _game.Click("Kapat");
        var (shell, chat) = (_game.Shell, _game.OpenTableChat());
        owner.Send(new PublicMessageRequest("Hoş geldin"));
        _game.Advance(0.1f);
        _game.Click(chat.CloseButton);

        _game.Click(_game.Shell.PlayerLeft.Button);
        _game.Advance(0.5f);

        Assert.Equal(4, _game.Get<IIngameModel>().Slot);
        // Sitting down keeps the same view and turns its seats, rather than opening a second one.
        // The chat written while watching therefore has to survive the move.
        Assert.Same(shell, Assert.Single(_game.All<IngameView>()));
        Assert.Same(_game.Me, shell.PlayerBottom.User);
        Assert.Empty(_game.Alerts);
        Assert.Null(_game.Find<LoadingView>());
        Assert.Contains(_game.OpenTableChat().GameChatScroller.Lines, line => line.Contains("Hoş geldin", StringComparison.Ordinal));
    }

    [Fact]
    public void A_spectator_cannot_sit_down_uninvited_at_a_closed_table()
    {
        _game.JoinPeersTable(slot: 0, TableFlows.TableSettings(invitationOnly: true));
        _game.Click(_game.Shell.PlayerLeft.Button);

        Assert.Equal("Bu masaya sadece davet ile girebilirsiniz.", _game.WaitFor<AlertView>().Text.Text);
        // The refusal comes from the client itself, before a request is sent.
        Assert.Empty(_game.World.Wire.Requests("$STP"));
    }

    [Fact]
    public void A_bubble_shows_each_piece_for_five_seconds_and_cuts_no_character_in_two()
    {
        var peer = _game.OpenTable().SeatPeer(3);
        // The thumb with its skin tone is one character to the reader but two code points and four
        // UTF-16 units. A cut by length could split it, so the first piece must end with the whole
        // of it.
        var (bubble, first) = (_game.Shell.PlayerTop.ChatBubbleContainer, new string('a', 24) + "👍🏽");
        // The tag must appear as plain text and not be taken as markup.
        peer.Send(new PublicMessageRequest(first + "<b>ç"));
        _game.Advance(4.9f);
        Assert.Equal([first], _game.Texts(bubble));
        Assert.Same(bubble, Assert.Single(_game.All<SpeechBubble>()));

        peer.Send(new PublicMessageRequest("Selamlar"));
        // The pieces queue behind one another. From 4.9 seconds, steps of five land shortly before
        // each change: the rest of the first message at 9.9, the second message at 14.9 and
        // nothing at 19.9.
        foreach (var piece in new[] { "<b>ç", "Selamlar", null })
        {
            _game.Advance(5);
            Assert.Equal(piece, _game.Texts(bubble).SingleOrDefault());
        }

        // With the setting at 0, a new message brings up no bubble.
        _game.Get<ISmartFoxService>().Settings!.ChatBaloons = 0;
        peer.Send(new PublicMessageRequest("Duyan var mı?"));
        _game.Advance(1);
        Assert.False(bubble.IsShown);
    }

    [Fact]
    public void A_bubble_leaves_every_seats_gift_in_sight()
    {
        _game.OpenTable();
        foreach (var slot in new[] { 2, 3, 4 })
        {
            var peer = _game.SeatPeer(slot, $"Konuşkan {slot}");
            _game.World.Server.ChangeAccount(peer.MySelf!.Name, account => account.TemporaryGift = 14);
            peer.Send(new ExtensionRequest("$SG"));
            peer.Send(new PublicMessageRequest("Bu el bizim ortak, rahat ol!"));
        }

        _game.Advance(0.5f);
        Assert.All([_game.Shell.PlayerLeft, _game.Shell.PlayerTop, _game.Shell.PlayerRight], seat =>
        {
            // Both must be in sight, or the overlap check below would prove nothing.
            Assert.True(seat.ChatBubbleContainer.IsShown && seat.Gift.IsShown);
            Assert.False(seat.ChatBubbleContainer.ScreenBounds.Overlaps(seat.Gift.ScreenBounds), $"{seat.PlayerPosition}");
        });
    }

    [Fact]
    public void A_bubble_leaves_with_its_speaker_and_the_next_occupant_says_nothing_of_it()
    {
        var bubble = _game.OpenTable().Shell.PlayerTop.ChatBubbleContainer;
        var peer = _game.SeatPeer(3);
        // Sixty letters do not fit into one piece, so more text is waiting when the speaker
        // leaves.
        peer.Send(new PublicMessageRequest(new string('a', 60)));
        _game.Advance(1);
        Assert.True(bubble.IsShown);

        peer.Send(new LeaveRoomRequest(peer.LastJoinedRoom!));
        _game.Advance(0.1f);
        Assert.False(bubble.IsShown);

        _game.SeatPeer(3, "Yeni Gelen");
        // Five seconds are long enough for a leftover piece to appear under the new occupant.
        _game.Advance(5);
        Assert.False(bubble.IsShown);
    }

    [Theory]
    [InlineData(1, 3, 3, true)]
    [InlineData(1, -4, 1, true)]
    [InlineData(1, 1, 1, false)]
    [InlineData(9, 3, 3, false)]
    public void A_gift_flies_from_a_known_giver_and_unknown_seats_and_pictures_do_no_harm(int giver, int imageId, int shown, bool flies)
    {
        _game.OpenTable().SeatPeer(2);
        var gift = _game.Shell.PlayerRight.Gift;

        // Of the receivers, 7 is no seat and "x" is no number; both must be passed over so that
        // seat 2 still gets its gift.
        _game.World.Wire.Reply("$SGUTU", new() { { "ss", giver }, { "rs", new ServerArray { 7, "x", 2 } }, { "ii", imageId } });
        _game.Advance(0.1f);
        // Shortly after the start, a flying gift is still more than 100 to the left of its resting
        // place.
        Assert.Equal((flies, flies), (gift.GiftButton.X < -100, gift.StarView.IsShown));

        _game.Advance(2.7f);
        Assert.Same(Images.getGift(shown), gift.Picture.Sprite);
        Assert.Equal(Vector2.Zero, gift.GiftButton.Position);
        // Nothing used for the flight may stay behind: the gift's own picture is the only image
        // left.
        Assert.Same(gift.Picture, Assert.Single(_game.All<Image>(gift)));
    }
}
