/*
 * Covers the private chat window: its button, its conversations, sending, blocking, moving and
 * folding, and how it shares the screen and keyboard with other views. Two peers, Kemal and
 * Zeynep, are met before each test, and a conversation starts when one of them is heard. ChatWith
 * does that and opens the window, Say types into whatever has the focus, Rows reads the list of
 * conversations, and SentLines reads what left the client. Hiding the window keeps its
 * conversations, while closing the last conversation destroys it.
 */
using Vemba.Client.CardGame.Settings;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Persistence;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Social.Report;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Server.Chat;
using Vemba.Engine.Input;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Social;

public sealed class PrivateChatTests : LoggedInTest
{
    private readonly ServerClient _kemal;
    private readonly ServerClient _zeynep;

    public PrivateChatTests() => (_kemal, _zeynep) = (Game.Meet("Kemal"), Game.Meet("Zeynep"));

    [Fact]
    public void A_first_line_makes_the_button_call_and_later_ones_bring_a_closed_window_back()
    {
        Assert.Null(Game.Find<PrivateChatButtonView>());
        Game.Hear(_kemal, "selam");
        Game.Hear(_zeynep, "merhaba");
        var button = Game.WaitFor<PrivateChatButtonView>();
        Assert.True(button.IsBlinking);
        Assert.Equal(2, Game.SoundsPlayed.Count(clip => clip == Sounds.Instance.Chat));

        var window = Game.OpenPrivateChat();
        // The window opens on the conversation heard last, although Kemal wrote first.
        Assert.Equal(["Zeynep: merhaba"], window.ChatListScroller.Lines);

        Game.Click(window.CloseButton);
        Assert.False(window.IsShown);
        // A new line brings the hidden window back without changing the chosen conversation:
        // Zeynep's lines stay, and Kemal's row is marked unread instead.
        Game.Hear(_kemal, "orada mısın?");
        Assert.True(window.IsShown);
        Assert.False(button.IsBlinking);
        Assert.Equal([true, false], Rows().Select(row => row.HasUnreadAnimation));
        Assert.Equal(["Zeynep: merhaba"], window.ChatListScroller.Lines);

        // Choosing the row clears its mark and shows both of Kemal's lines, including the one
        // heard before the window existed.
        Game.Click(Rows()[0].Button);
        Assert.Equal([(true, false), (false, false)], Rows().Select(row => (row.IsSelected, row.HasUnreadAnimation)));
        Assert.Equal(["Kemal: selam", "Kemal: orada mısın?"], window.ChatListScroller.Lines);
    }

    [Fact]
    public void With_private_chat_switched_off_the_button_points_to_the_settings()
    {
        // The button exists only once a line has been heard, so this comes before the setting is
        // switched off.
        Game.Hear(_kemal, "selam");
        Reply("$SUS", new() { { "privateChat", 0 } });

        Game.Click(Game.WaitFor<PrivateChatButtonView>().Button);

        Assert.StartsWith("Özel Sohbet ayarınız kapalı!", Assert.Single(Game.Alerts), StringComparison.Ordinal);
        Assert.Null(Game.Find<PrivateChatView>());
    }

    [Fact]
    public void Enter_sends_a_line_but_not_an_empty_one_nor_one_too_soon_and_answers_the_alert_that_says_so()
    {
        var window = ChatWith(_kemal);
        Say("bir");
        // Sent right after the first line, this one is refused and stays in the field for a later
        // Enter.
        Say("iki");
        Assert.Equal("iki", window.ChatInputField.Text);

        Game.Advance(1.5f);
        // This Enter sends the waiting line. The next finds the field empty and raises the alert,
        // and the last one answers that alert instead of raising another.
        Game.Press(Key.Enter);
        Game.Advance(1.6f);
        Game.Press(Key.Enter);
        Game.Press(Key.Enter);

        Assert.Equal(["Mesaj alanını boş bıraktınız."], Game.Alerts);
        Assert.Equal(["bir", "iki"], SentLines());
        // The three are the peer's greeting and the two sent lines; neither refusal leaves a line
        // behind.
        Assert.Equal(3, window.ChatListScroller.Lines.Count());
        Game.WaitUntilGone<AlertView>(1);
        Assert.True(window.ChatInputField.IsFocused);
    }

    [Fact]
    public void A_sender_can_choose_colours_but_open_no_tag()
    {
        var window = ChatWith(_kemal);

        Game.Hear(_kemal, "<size=99>hey", new() { { "nickColor", "#1D3F8A" }, { "color", "#000000><size=99" } });

        // The valid nick colour is applied. The text colour carries a tag and is dropped whole,
        // and the bracket in the message gets a space after it so that it opens no tag.
        Assert.Equal("<color=#1D3F8A>Kemal</color>: < size=99>hey", window.ChatListScroller.Lines.Last());
    }

    [Fact]
    public void Choosing_a_conversation_shows_its_last_fifty_lines_and_new_ones_add_to_them()
    {
        for (var number = 1; number <= 60; number++)
            Game.Hear(_kemal, $"{number}");
        var window = Game.OpenPrivateChat();
        Game.Hear(_kemal, "61");

        Assert.Equal(Enumerable.Range(11, 51).Select(number => $"Kemal: {number}"), window.ChatListScroller.Lines);
    }

    [Fact]
    public void A_second_vibration_within_five_seconds_is_refused()
    {
        var window = ChatWith(_kemal);
        Game.Click(window.VibrationButton);
        Game.Advance(4.5f);
        Game.Click(window.VibrationButton);
        Assert.Equal("<color=#FF0000>Bu sıklıkla titreşim gönderemezsiniz.</color>", window.ChatListScroller.Lines.Last());

        // Now 5.5 seconds after the first vibration but only one after the refused one, so a
        // refusal does not start the wait anew.
        Game.Advance(1);
        Game.Click(window.VibrationButton);
        Game.Step();
        Assert.Equal(2, Wire.Requests("$V").Count);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void Only_the_shown_partner_shakes_the_window_and_only_if_the_device_allows(bool fromShown, int preference, bool shakes)
    {
        Game.Get<IPersistenceService>().SetInt("vibration", preference);
        var window = ChatWith(_kemal);

        Game.Feel(fromShown ? _kemal : _zeynep);
        // A second vibration arrives while the first may still be shaking the window. The frame
        // must nevertheless come back to exactly zero at the end.
        Game.Feel(fromShown ? _kemal : _zeynep);

        Assert.Equal(shakes, window.Frame.Position != Vector2.Zero);
        Assert.Equal(shakes, Game.SoundsPlayed.Contains(Sounds.Instance.Vibration));
        Game.Advance(1.1f);
        Assert.Equal(Vector2.Zero, window.Frame.Position);
    }

    [Fact]
    public void The_block_state_is_kept_for_each_partner_and_an_unknown_one_is_not_blocked()
    {
        Game.Hear(_zeynep, "merhaba");
        var window = Game.Get<IViewManagerService>().GetOrCreate<PrivateChatView>();
        // Opened directly so that the test can hand over a block state with the partner; 3 makes
        // the button offer to unblock.
        window.OpenWithUser(Connection.Client.GetUserByName(_kemal.MySelf!.Name)!, new(new() { { "blockType", 3 } }));
        Game.Step();
        Assert.Equal(("Kemal", "Engeli Aç"), (window.UsernameText.Text, window.BlockButton.Text));

        // Row 0 is Zeynep, who was heard first. No block state is known for her, so her button
        // starts out offering to block.
        Game.Click(Rows()[0].Button);
        foreach (var label in new[] { "Engelle", "Engeli Aç" })
        {
            Assert.Equal(label, window.BlockButton.Text);
            Game.Click(window.BlockButton);
            Game.Advance(0.2f);
        }

        Assert.Equal(
            [(_zeynep.MySelf!.Name, "add"), (_zeynep.MySelf.Name, "remove")],
            Wire.Requests("$BU").Select(request => (request.GetUtfString("blockedId"), request.GetUtfString("status"))));
        // Blocking and unblocking Zeynep must have left Kemal's state alone.
        Game.Click(Rows()[1].Button);
        Assert.Equal("Engeli Aç", window.BlockButton.Text);
    }

    [Fact]
    public void The_conversation_is_locked_while_the_partner_is_in_another_room()
    {
        var window = ChatWith(_kemal);
        Game.Type(window.ChatInputField, "yarım");

        // Joining a table takes Kemal out of the player's room, which locks the conversation and
        // also discards the half-typed text.
        _kemal.Send(new SubscribeRoomGroupRequest(TableFlows.TableSalon));
        _kemal.Send(new JoinRoomRequest(TableFlows.TableSalon));
        Game.WaitUntil(() => !window.SendButton.Interactable);
        Assert.Equal(("", "Bu kullanıcı şu an çevrimdışı."), (window.ChatInputField.Text, window.ChatInputField.Placeholder));

        // Going to another conversation and back must keep the locked one, with its single line.
        Game.Hear(_zeynep, "merhaba");
        Game.Click(Rows()[1].Button);
        Game.Click(Rows()[0].Button);
        Assert.Equal("Kemal", window.UsernameText.Text);
        Assert.Single(window.ChatListScroller.Lines);

        _kemal.Send(new LeaveRoomRequest(_kemal.LastJoinedRoom!));
        Game.WaitUntil(() => window.SendButton.Interactable && window.ChatInputField.Interactable);
    }

    [Fact]
    public void Closing_the_shown_conversation_chooses_the_oldest_and_closing_the_last_ends_the_window()
    {
        Game.Hear(_kemal, "selam");
        var window = ChatWith(_zeynep);

        // Row 1 is Zeynep's, the one shown, so the window has to fall back to Kemal's.
        Game.Click(Rows()[1].CloseButton);
        Assert.Equal(["Kemal: selam"], window.ChatListScroller.Lines);
        Game.Click(Rows()[0].CloseButton);

        Assert.True(window.IsDestroyed);
        Assert.Empty(Game.Get<IChatService>().GetPrivateChats());
    }

    [Fact]
    public void The_window_follows_a_drag_but_never_leaves_the_screen()
    {
        var window = ChatWith(_kemal);
        var start = window.Frame.ScreenBounds.Min;
        Game.Drag(window.MoveButton, new(-20, -50));
        Assert.Equal(start + new Vector2(-20, -50), window.Frame.ScreenBounds.Min);

        Game.Click(window.MinimizeButton);
        // A drag far past the corner, made while folded. The window is unfolded again before
        // measuring, so the full frame has to sit at the corner too.
        Game.Drag(window.MoveButton, new(-2000, -2000));
        Game.Click(window.MinimizeButton);

        Assert.Equal(0, window.Frame.ScreenBounds.Min.Length(), 0.01f);
    }

    [Fact]
    public void The_report_form_opens_over_the_window_and_takes_the_keyboard()
    {
        var window = ChatWith(_kemal);

        Game.Click(window.ReportButton);

        // A point is found on the form's dropdown but none on the window's button, which shows
        // that the form lies on top.
        Assert.NotNull(Game.PointOn(Game.WaitFor<ReportView>().TypeDropdown));
        Assert.Null(Game.PointOn(window.ReportButton));
        Assert.False(window.ChatInputField.IsFocused);
    }

    [Fact]
    public void A_table_starts_with_the_window_put_away_and_a_lost_connection_ends_it()
    {
        var window = ChatWith(_kemal);

        Game.OpenTable();
        // Put away, not destroyed: the button in the table's shell brings the same window back.
        Assert.False(window.IsShown);
        Game.Click(Game.All<PrivateChatButtonView>(Game.Shell).Single().Button);
        Assert.True(window.IsShown);

        LoseConnection();
        Game.WaitUntil(() => window.IsDestroyed);
    }

    [Fact]
    public void A_line_for_a_minimised_window_shows_on_the_button_that_unfolds_it()
    {
        var window = ChatWith(_kemal);
        Game.Click(window.MinimizeButton);
        Game.Hear(_kemal, "orada mısın?");
        // Leaves time for the button to fade in fully before its alpha is compared.
        Game.Advance(0.3f);
        Assert.Equal((1, true), (window.MinimizeButton.Alpha, window.ConversationUnread.IsLit));

        Game.Click(window.MinimizeButton);
        Game.Advance(0.3f);
        Assert.True(window.ChatPanel.IsShown);
        Assert.False(window.ConversationUnread.IsLit);
    }

    [Fact]
    public void The_table_menu_folds_under_a_conversation_or_a_profile_that_opens_over_it()
    {
        var window = ChatWith(_kemal);
        var shell = Game.OpenTable().Shell;
        // Seats someone behind PlayerLeft, whose profile is opened further down.
        Game.SeatPeer(slot: 4);
        Game.Click(shell.DropdownButton);
        Game.Hear(_kemal, "orada mısın?");
        Assert.True(window.IsShown);
        Assert.False(shell.Dropdown.IsShown);

        // The conversation is closed before the menu is unfolded again, so that only the profile
        // can be what folds it the second time.
        Game.Click(window.CloseButton);
        Game.Click(shell.DropdownButton);
        Game.Click(shell.PlayerLeft.Button);
        Game.WaitFor<ProfileView>();
        Assert.False(shell.Dropdown.IsShown);
    }

    [Fact]
    public void A_profile_opens_the_report_form_and_gives_way_to_a_conversation()
    {
        var profile = Game.OpenProfileOf(Game.OpenTable().SeatPeer(slot: 2));
        Game.Click(profile.ProfilePanel.ReportButton);
        // The profile is still usable after the report form closes; only the conversation below
        // destroys it.
        Game.Click(Game.WaitFor<ReportView>().CloseButton);

        Game.Click(profile.ProfilePanel.ChatButton);
        // Typed without clicking the field, so the window opened from a profile must already have
        // the keyboard.
        Say("selam");
        Game.Step();

        Assert.True(profile.IsDestroyed);
        Assert.Equal("Ayşe Yılmaz", Assert.Single(Rows()).UsernameText.Text);
        Assert.Equal(["selam"], SentLines());
    }

    [Fact]
    public void In_a_salon_a_line_sounds_once_and_leaving_ends_the_chat_and_hides_the_button()
    {
        var salon = Game.EnterSalon();
        var window = ChatWith(_kemal);
        Assert.Single(Game.SoundsPlayed, clip => clip == Sounds.Instance.Chat);

        // Leaving the salon ends the window for good, unlike opening a table, which only hides it.
        Game.Click(salon.BackButton);
        Game.Lobby();

        Assert.True(window.IsDestroyed);
        Assert.Null(Game.Find<PrivateChatButtonView>());
    }

    [Fact]
    public void The_window_takes_escape_and_enter_only_while_it_has_the_players_attention_and_never_when_folded()
    {
        var window = ChatWith(_kemal);
        Assert.True(window.ChatInputField.IsFocused);
        // Runs once with the window unfolded and once folded. Escape must close the store opened
        // over it and leave the window shown both times.
        foreach (var folded in new[] { false, true })
        {
            if (folded)
                Game.Click(window.MinimizeButton);
            var store = Game.OpenStore();
            Game.Press(Key.Escape);
            Game.WaitUntil(() => store.IsDestroyed);
            Assert.True(window.IsShown);
        }

        Game.Click(window.MinimizeButton);
        Game.Click(window.ChatInputField);
        // With the field in focus, the first Escape only takes the focus away, and it takes a
        // second to hide the window.
        Game.Press(Key.Escape);
        Assert.False(window.ChatInputField.IsFocused);
        Game.Press(Key.Escape);
        Assert.False(window.IsShown);

        var salon = Game.EnterSalon();
        window = ChatWith(_zeynep);
        Game.Click(window.ChatInputField);
        // This click moves the attention from the chat field to the new form, so Enter must submit
        // the form and send no chat line.
        Game.Click(salon.CreateGameButton);
        var form = Game.WaitFor<CreateGameView>();
        Game.Press(Key.Enter);
        Game.WaitUntil(() => Wire.Requests("$CGR").Count > 0);
        Assert.True(form.IsDestroyed);
        Assert.Empty(SentLines());
    }

    /// <summary>
    /// The greeting counts as the conversation's first line, so checks on the number of lines
    /// include it. As the peer heard last, this one is the conversation shown.
    /// </summary>
    private PrivateChatView ChatWith(ServerClient peer)
    {
        Game.Hear(peer, "selam");
        return Game.OpenPrivateChat();
    }

    private void Say(string text)
    {
        Game.Send(new TextTyped(text));
        Game.Press(Key.Enter);
    }

    /// <summary>
    /// Rows stand in the order in which the conversations began, and are read afresh at each call.
    /// </summary>
    private List<PrivateChatUserItemView> Rows() => [.. Game.All<PrivateChatUserItemView>()];

    /// <summary>
    /// Taken from the messages on the wire, so a line that was typed but refused does not appear.
    /// </summary>
    private IEnumerable<string?> SentLines() => Wire.Sent
        .Where(message => message.Action == ServerAction.Message)
        .Select(message => message.Parameters.GetUtfString(WireKey.Message));
}
