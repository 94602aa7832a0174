/*
 * Tests the screen of a salon: its radio, rights by rank, chat and long lists. SalonTest provides
 * the game, the world and the salon screen, along with Enter, which fills the salon with a crowd
 * of tables and users, and Settle, which the tests call after changing that crowd. Chat tests type
 * and click as the player or let the crowd speak, then read the lines of the chat's scroller.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Lobby.Radio;
using Vemba.Client.Screens.Lobby.SalonTables;
using Vemba.Client.Screens.Lobby.SalonUsers;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Rooms;
using Vemba.Client.Server.Users;
using Vemba.Engine.Input;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class SalonScreenTests : SalonTest
{
    [Fact]
    public void The_radio_plays_on_through_a_table_and_leaving_the_salon_ends_it_with_the_user_list()
    {
        var salon = Game.EnterSalon();
        var radio = Game.WaitFor<RadioView>();
        // Entering a salon shows the radio but does not start it.
        Assert.Equal(("Çaylakvarin", null), (salon.TitleText.Text, World.Radio.Playing));
        Game.Click(radio.Button);
        Game.Advance(0.3f);
        // The switch and the slider are used while the radio's panel is open, and the second click
        // on its button closes the panel again. The pauses let it finish moving.
        Game.Click(radio.Switcher);
        // The drag runs to the slider's end, hence the volume of 1 below.
        Game.Drag(radio.Slider, new(200, 0));
        Game.Click(radio.Button);
        Game.Advance(0.3f);
        Assert.Equal((World.Settings.RadioStation, 1, 77), (World.Radio.Playing, World.Radio.Volume, radio.Container.Height));

        Game.Click(salon.PlayNowButton);
        var table = Game.WaitFor<IngameView>();
        // The salon is hidden but kept while a table is open, and the same radio view moves to its
        // place at the table, so the music is not broken off.
        Assert.Equal((false, RadioView.PlaceAtTable), (salon.IsShown, radio.Container.Position));
        Game.Get<IRoomService>().LeaveGame(table.Room);
        // The salon counts as reached again when the user list has its rows.
        Game.WaitFor<RoomUserListItemView>();
        Assert.Equal((World.Settings.RadioStation, RadioView.PlaceInSalon), (World.Radio.Playing, radio.Container.Position));

        Game.Click(salon.BackButton);
        Game.WaitFor<HomeView>();
        Assert.True(salon.IsDestroyed && radio.IsDestroyed);
        Assert.Null(World.Radio.Playing);
        Assert.Null(Game.Find<RoomUserListView>());
        Assert.Null(Game.Find<LoadingView>());
    }

    [Fact]
    public void A_table_reached_without_a_salon_screen_takes_its_radio_with_it()
    {
        // The table is opened without passing through a salon screen, so leaving leads straight
        // home and no salon is there to end the radio.
        var radio = Game.OpenTable().WaitFor<RadioView>();
        Game.Get<IRoomService>().LeaveGame();
        Game.WaitFor<HomeView>();

        Assert.True(radio.IsDestroyed);
    }

    [Fact]
    public void A_salon_that_the_list_lacks_opens_under_its_room_name()
    {
        // The list is held before the connection is cut, so the new login ends up in a lobby that
        // knows no salons, and the title has just the room's name to go by.
        World.Wire.Hold("$GL");
        World.Wire.Cut();
        Game.WaitUntilGone<HomeView>();
        Game.WaitUntilLoggedIn().Get<IRoomService>().SubscribeRoom("kelvarin");

        Assert.Equal("kelvarin", Salon.TitleText.Text);
    }

    /// <summary>
    /// Ranks do not rise with the number: 3 may do both, 4 neither, and 5 may administer but not
    /// delete. A comparison by size could not express this.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    public void Administration_and_deleting_go_by_rank(int privilege, bool administers, bool deletes)
    {
        // The rank is set before entering, so that the screen and its table card are built with
        // it.
        Game.ChangeOwnAccount(account => account.Privilege = privilege);
        Enter(tables: 1);

        Assert.Equal((administers, deletes), (Salon.AdminButton.Active, Game.WaitFor<RoomListItemView>().DeleteButton.Active));
    }

    [Fact]
    public void Escape_leaves_the_chats_field_then_closes_the_chat_and_only_then_the_salon()
    {
        Enter();
        var salon = Salon;
        // The click both focuses the field and opens the chat. Three presses of Escape then undo
        // one step each.
        Game.Click(salon.ChatInput);
        Game.Press(Key.Escape);
        Assert.Equal((false, true), (salon.ChatInput.IsFocused, salon.ChatMessageContainer.IsShown));

        Game.Press(Key.Escape);
        // The chat must be closed before the next Escape, or that press could not be told from the
        // one before.
        Game.WaitUntil(() => !salon.ChatMessageContainer.IsShown, seconds: 1);
        Assert.False(salon.IsDestroyed);
        Game.Press(Key.Escape);
        Game.Lobby();
        Assert.True(salon.IsDestroyed);
    }

    [Fact]
    public void Typing_opens_the_chat_and_lines_go_out_no_faster_than_the_pause_allows()
    {
        Enter();
        Assert.False(Salon.ChatMessageContainer.IsShown);
        // The tag is typed on purpose: it must come out as "< b>", with a space that keeps it from
        // being read as markup.
        Game.Type(Salon.ChatInput, "İyi <b>akşamlar");
        Game.Press(Key.Enter);
        Game.Advance(1);
        // The field is empty by now, but the pause after the first line still runs, so this Enter
        // is ignored and raises no alert. The one after "çay" is ignored too, and the text stays
        // in the field.
        Game.Press(Key.Enter);
        Game.Type(Salon.ChatInput, "çay");
        Game.Press(Key.Enter);
        Assert.Equal(("çay", null), (Salon.ChatInput.Text, Game.Find<AlertView>()));

        Game.Advance(0.5f);
        // Another half second later the pause is over, and the text left in the field goes out by
        // the button.
        Game.Click(Salon.ChatSendButton);
        Game.Advance(1.5f);
        Assert.Equal([Own("İyi < b>akşamlar"), Own("çay")], Salon.ChatScroller.Lines);

        // The second Enter is the alert's, and answers it.
        Game.Press(Key.Enter);
        Game.Press(Key.Enter);
        Assert.Contains("Mesaj alanını boş bıraktınız.", Game.Texts(Assert.Single(Game.All<AlertView>())));
        Game.WaitUntilGone<AlertView>(1);
        // Once the alert has gone, the focus must return to the chat field without a click.
        Game.WaitUntil(() => Salon.ChatInput.IsFocused);

        Game.Click(Salon.ChatOverlay);
        Game.WaitUntil(() => !Salon.ChatMessageContainer.IsShown, seconds: 1);
        Assert.False(Salon.ChatInput.IsFocused);

        string Own(string text) => $"<color=#000000>{UserHelper.ScreenName(Game.Me)}</color>: <color=#000000>{text}</color>";
    }

    [Fact]
    public void A_line_for_the_closed_chat_shows_on_its_button_and_a_second_click_closes_it()
    {
        var crowd = Enter();
        // One more user enters to do the talking; Say and Leave name the speaker by index, from 0.
        crowd.Enter();
        Settle();
        crowd.Say(0, "selam");
        Game.Advance(0.3f);

        // The mark is news on the button, which keeps its look and never reads as disabled.
        Assert.Equal((1, true), (Salon.ChatActivateButton.Alpha, IsMarked()));

        Game.Click(Salon.ChatActivateButton);
        Game.Advance(0.4f);
        Assert.True(Salon.ChatMessageContainer.IsShown && Salon.ChatInput.IsFocused);
        Assert.Equal((1, false), (Salon.ChatActivateButton.Alpha, IsMarked()));

        Game.Click(Salon.ChatActivateButton);
        Game.WaitUntil(() => !Salon.ChatMessageContainer.IsShown, seconds: 1);
        Assert.False(Salon.ChatInput.IsFocused);

        // The mark counts as shown if a fully opaque box is visible anywhere below ChatUnread, so
        // a faded one does not.
        bool IsMarked() => Salon.ChatUnread.Subtree().Any(node => node is Box { IsShown: true, Alpha: 1 });
    }

    [Fact]
    public void The_chat_takes_system_messages_and_announces_newcomers_only_when_asked_to()
    {
        var crowd = Enter();
        crowd.Enter();
        Settle();
        // The first user came in before the toggle was set and is not announced. Ali, who comes
        // after it, is; that user 0 leaves is not reported either.
        Salon.NotificationToggle.IsOn = true;
        crowd.Enter(new ServerVariable("screenName", "<Ali>"));
        // The colour sent along carries markup behind its hex code. It must not reach the line,
        // which appears without a colour tag.
        crowd.Say(1, "selam", new() { { "color", "#000000><size=160" } });
        crowd.Leave(0);
        Settle();
        Game.Get<SystemMessageToChatSignal>().Dispatch("Bakım var");

        string[] lines =
        [
            "<color=#666666>Sistem</color>: <color=#666666>< Ali> odaya girdi.</color>",
            "< Ali>: selam",
            "<color=#990000>Sistem</color>: <color=#990000>Bakım var</color>",
        ];
        Assert.Equal(lines, Salon.ChatScroller.Lines);
    }

    [Fact]
    public void A_crowded_salon_makes_rows_and_loads_pictures_only_for_what_is_in_view()
    {
        // The user list has one entry more than the crowd, the player's own.
        Enter(tables: 200, users: 1000);
        var users = Game.WaitFor<RoomUserListView>().Scroller;
        Assert.Equal((200, 1001), (Salon.RoomList.Items.Count, users.Items.Count));

        // Both lists are run to their ends, so that rows have been needed at the top and at the
        // bottom before they are counted.
        Salon.RoomList.ScrollToEnd();
        users.ScrollToEnd();
        Game.Advance(2);

        Assert.True(Game.TableCard(SalonCrowd.TableName(199)).IsInView);
        // Of 200 tables and 1000 users, about a screenful of rows may exist at one time. The
        // pictures are counted over the whole test and so cover both ends of the lists.
        Assert.InRange(Salon.Subtree().OfType<RoomListItemView>().Count(), 4, 8);
        Assert.InRange(Salon.Subtree().OfType<RoomUserListItemView>().Count(), 8, 10);
        Assert.InRange(World.Web.Requests.Count(request => request.Url.Contains("_thumb", StringComparison.Ordinal)), 20, 60);
    }
}
