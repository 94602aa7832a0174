/*
 * Plays table chat through a driven game client and simulated peers, then reads the views, the
 * peers and the server to see what came of it. A test gets to a table first and opens the chat on
 * it, then acts by clicks, keys or peer requests. Peer requests take effect only as the game clock
 * moves, so a short Advance stands between such a request and the assertions on it. xUnit builds a
 * new instance for each test and disposes it afterwards, so one GameDriver serves one test and no
 * table carries over.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Table.Chat;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Users;
using Vemba.Engine.Input;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Table;

public sealed class TableChatTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_line_goes_to_the_room_of_the_open_tab_and_no_sooner_than_the_pause_allows()
    {
        var peer = _game.OpenTable().SeatPeer(2);
        List<(bool AtTable, string Text)> heard = [];
        // The peer records whether each line came through the table's room or the salon's, so the
        // final comparison checks both the target room and the number of lines sent.
        peer.AddEventListener<PublicMessageEvent>(line => heard.Add((line.Room.IsGame, line.Message)));
        var chat = _game.OpenTableChat();

        _game.Click(chat.AutoButton[1]);
        _game.Click(chat.TabSwitcherRoomChatButton);
        _game.Type(chat.ChatInputField, " İyi oyunlar ");
        _game.Press(Key.Enter);
        // The Enter above and this click both fall within the pause that the first quick line
        // started. Neither sends anything, and the draft has to stay in the field, because the
        // later Enter sends that same text.
        _game.Click(chat.AutoButton[2]);
        Assert.Equal(" İyi oyunlar ", chat.ChatInputField.Text);

        _game.Advance(1.5f);
        _game.Press(Key.Enter);
        _game.Advance(0.1f);
        // Two entries prove that the refused Enter and the refused button were dropped, not
        // queued. The typed line arrives with its outer spaces, so it is not trimmed on the way.
        Assert.Equal([(true, "Bol Şanslar"), (false, " İyi oyunlar ")], heard);
        Assert.Contains("Bol Şanslar", chat.GameChatScroller.Lines.Last());
        Assert.Contains("İyi oyunlar", Assert.Single(chat.RoomChatScroller.Lines));
        Assert.Equal("", chat.ChatInputField.Text);
    }

    [Fact]
    public void An_empty_message_raises_one_alert_which_the_next_enter_answers_and_typing_goes_on_after_it()
    {
        var chat = _game.OpenTable().OpenTableChat();
        _game.Click(chat.ChatInputField);
        _game.Press(Key.Enter);
        _game.WaitFor<AlertView>();
        Assert.Equal(["Mesaj alanını boş bıraktınız."], _game.Alerts);

        // The alert takes this Enter. If the key also reached the still empty field, a second
        // alert would be raised and the list below would not be empty.
        _game.Press(Key.Enter);
        _game.Advance(1);
        Assert.Empty(_game.Alerts);
        Assert.True(chat.ChatInputField.IsFocused);
    }

    [Fact]
    public void A_hidden_chat_is_saved_and_keeps_its_lines_in_which_a_sender_can_open_no_tag()
    {
        var peer = _game.OpenTable().SeatPeer(2);
        var chat = _game.OpenTableChat();
        _game.Click(chat.TabSwitcherUserListButton);
        _game.Click(chat.HideChat);
        // Both values try to smuggle in a tag. The text is shown as "< size=90>hey", where the
        // added space keeps the tag from opening, and the unusable nickColor leaves the name
        // without any colour tag, while the valid color is applied.
        peer.Send(new PublicMessageRequest("<size=90>hey", new() { { "color", "#112233" }, { "nickColor", "red><size=90" } }));
        _game.Advance(0.1f);
        Assert.Equal((true, false), (chat.TableHiddenText.IsShown, chat.GameChatScroller.IsShown));
        // The setting is read through the peer's view of this user, which shows that hiding was
        // saved to the server and not just kept locally: 0 is hidden, and 1 is shown again.
        Assert.Equal(0, new UserSettingsHelper(peer.GetUserByName(_game.Me.Name)).TableChat);

        _game.Click(chat.HideChat);
        Assert.Equal(
            [
                "<color=#666666>Sistem</color>: <color=#666666>Ayşe Yılmaz masaya girdi.</color>",
                "Ayşe Yılmaz: <color=#112233>< size=90>hey</color>",
            ],
            _game.Texts(chat.GameChatScroller));
        Assert.Equal(1, _game.Get<ISmartFoxService>().Settings!.TableChat);
    }

    [Fact]
    public void The_owner_sees_people_in_order_without_bots_and_can_remove_anyone_else()
    {
        _game.OpenTable().SeatPeer(2, "Zeki");
        var watcher = _game.SeatPeer(0, "İlhan");
        _game.SeatPeer(0, "Irmak");
        var chat = _game.StartWithBots().OpenTableChat();
        _game.Click(chat.TabSwitcherUserListButton);
        Assert.Equal([UserHelper.ScreenName(_game.Me), "Zeki", "Masadan At"], _game.Texts(chat.UserContainer));
        Assert.Equal(["Irmak", "Masadan At", "İlhan", "Masadan At"], _game.Texts(chat.SpectatorContainer));

        _game.Click(_game.All<IngameChatUserItemView>().Last().ActionButton);
        _game.Advance(0.1f);
        Assert.DoesNotContain(watcher.JoinedRooms, room => room.IsGame);
        Assert.Equal(["Irmak", "Masadan At"], _game.Texts(chat.SpectatorContainer));
        // Three arrivals and one departure make the four lines, so the bots add none.
        Assert.Equal(4, chat.GameChatScroller.Lines.Count());
        Assert.Contains("İlhan masadan ayrıldı.", chat.GameChatScroller.Lines.Last());
    }

    [Fact]
    public void A_spectator_who_sits_down_is_listed_as_a_player_and_kicking_passes_to_the_next_owner()
    {
        // The peer owns this table, so the first list below carries no remove button. After the
        // owner leaves, the button appears beside Zeki but not beside the player's own name.
        var owner = _game.JoinPeersTable(slot: 2);
        var watcher = _game.SeatPeer(0, "Zeki");
        var chat = _game.OpenTableChat();
        _game.Click(chat.TabSwitcherUserListButton);
        watcher.Send(new ExtensionRequest("$STP", new() { { "slotId", 3 } }));
        _game.Advance(0.1f);
        Assert.Equal(["Kemal Usta", UserHelper.ScreenName(_game.Me), "Zeki"], _game.Texts(chat.UserContainer));

        owner.Send(new LeaveRoomRequest(owner.LastJoinedRoom!));
        _game.Advance(0.1f);
        Assert.Equal([UserHelper.ScreenName(_game.Me), "Zeki", "Masadan At"], _game.Texts(chat.UserListContainer).SkipLast(1));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void An_invisible_root_comes_and_goes_unannounced_and_is_listed_only_when_playing(int slot, int rows)
    {
        var chat = _game.OpenTable().OpenTableChat();
        _game.Click(chat.TabSwitcherUserListButton);
        var root = _game.PeerInSalon("Patron");
        _game.Advance(0.1f);
        _game.World.Server.ChangeAccount(root.MySelf!.Name, account => (account.Privilege, account.Settings.Visible) = (3, false));

        ServerObject place = new() { { "roomId", _game.ServerTable.Name }, { "slotId", slot }, { "isSpectator", slot == 0 } };
        root.Send(new ExtensionRequest("$JR", place));
        _game.Advance(0.1f);
        // Without this check a refused join would also give one row and an empty chat, and the
        // spectator case would pass for the wrong reason.
        Assert.True(root.LastJoinedRoom!.IsGame);
        Assert.Equal(rows, _game.All<IngameChatUserItemView>().Count());

        root.Send(new LeaveRoomRequest(root.LastJoinedRoom));
        _game.Advance(0.1f);
        Assert.Empty(chat.GameChatScroller.Lines);
    }
}
