/*
 * Works through the administration screen tab by tab and checks the commands sent, the alerts and
 * what the tabs display. The usual path is OpenAdministration, then OpenAdminTab, then a name
 * typed and submitted, a wait of ReplySeconds for the lookup, and Answer where a confirmation is
 * asked. Sent runs an action and gives the requests it caused as text. Wire.Hold keeps a named
 * reply back, so that a test can deliver its own through Game.Receive or look at the state before
 * it.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Store.Admin;
using Vemba.Engine.Input;
using Vemba.Engine.Text;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Store;

public sealed class AdminTests : LoggedInTest
{
    /// <summary>
    /// Simulated time that lets a lookup's reply arrive; shorter than the round trip, the
    /// confirmation would not be there yet.
    /// </summary>
    private const float ReplySeconds = 0.75f;

    /// <summary>
    /// A higher number does not mean more rights: 3 is root with six tabs and both extra controls,
    /// while 5 gets four tabs and neither control.
    /// </summary>
    [Theory]
    [InlineData(3, 6, true)]
    [InlineData(5, 4, false)]
    public void Only_root_is_offered_every_tab_and_control(int privilege, int tabs, bool isRoot)
    {
        var screen = Game.OpenAdministration(privilege);
        Assert.Equal(tabs, screen.Tabs.Count(tab => tab.Button.IsShown));
        Assert.Same(screen.TabBan, Assert.Single(Game.All<AdminTabView>()));

        var room = Game.OpenAdminTab<AdminRoomView>();
        Assert.Same(room, Assert.Single(Game.All<AdminTabView>()));
        Assert.Equal((isRoot, isRoot), (room.HideFromListsSwitcher.IsShown, room.UnBanButton.IsShown));

        Game.Click(screen.BackButton);
        Assert.True(screen.IsDestroyed);
    }

    /// <summary>
    /// Missing entries are gathered into one alert, a line for each, instead of stopping at the
    /// first. Lifting a ban needs just the name, so reason and duration are not demanded there.
    /// </summary>
    [Theory]
    [InlineData("Ban", "Banla", "Kullanıcı adı girmelisiniz.\nSebep girmelisiniz.\nBanlama süresi seçmelisiniz.")]
    [InlineData("Ban", "Banı Aç", "Kullanıcı adı girmelisiniz.")]
    [InlineData("IP Ban", "Listele", "Kullanıcı adı girmelisiniz.")]
    [InlineData("Kullanıcı", "Listele", "Bilgileri listelenecek kullanıcı adını girmelisiniz.")]
    [InlineData("Yetki", "Uygula", "Kullanıcı adı girmelisiniz.\nSeviye seçmelisiniz.")]
    [InlineData("Salon", "Banları Aç", "Admin adı girmelisiniz.")]
    public void An_empty_form_names_all_that_is_missing_and_sends_nothing(string tab, string button, string alert)
    {
        Game.OpenAdministration();
        Game.Click(tab);

        Assert.Empty(Sent(() => Game.Click(button)));
        Assert.Equal([alert], Game.Alerts);
    }

    [Fact]
    public void A_confirmed_ban_shuts_the_player_out_until_it_is_lifted()
    {
        // The tag in the name checks two things: a search for the plain part still finds the
        // player, and the confirmation shows the name that was found, escaped, and not the text
        // that was typed.
        var player = Game.LogInPeerNamed("<b>Kemal");
        var id = player.MySelf!.Name;
        var form = Game.OpenAdministration().TabBan;

        Game.SubmitBan("Kemal", "1 gün", "Küfür");
        Game.Advance(ReplySeconds);
        Assert.Equal([$"{Markup.Escape("<b>Kemal")} isimli kullanıcıyı banlamak istediğinize emin misiniz?"], Game.Alerts);
        Game.Answer("EVET");
        Assert.False(player.IsConnected);
        var ban = Assert.Single(Wire.Requests("$BUFS"));
        // One day is sent in minutes: 24 * 60 = 1440. banMode is 1 for an account and 0 on the
        // address tab.
        Assert.Equal((1, 1440, "Küfür"), (ban.GetInt("banMode"), ban.GetInt("duration"), ban.GetUtfString("reason")));

        Game.Type(form.UnBanInputField, "Kemal");
        // Enter in this field must not lift a ban; that takes the button and then a confirmation.
        // The lifting itself is a ban request with duration 0.
        Assert.Empty(Sent(() => Game.Press(Key.Enter)));
        Game.Click("Banı Aç");
        Game.Advance(ReplySeconds);
        Assert.Equal($"$BUFS banId='{id}' banMode=1 duration=0 reason=''", Sent(() => Game.Answer("EVET")));
    }

    [Fact]
    public void Several_matches_are_offered_until_one_is_chosen_or_the_tab_is_left()
    {
        var form = Game.OpenAdministration().TabBan;
        Wire.Hold("$LSU");
        // The match without an id is left out of the offered rows, since a ban request names its
        // player by id.
        var matches = new ServerObject { { "userList", new ServerArray { Match("7", "Kemal"), Match("", "Kimse"), Match("8", "Cemal") } } };

        Answer(matches);
        var rows = Game.All<AdminBanListItem>().Select(row => $"{row.NameText.Text} {row.PointsText.Text}");
        Assert.Equal(["Kemal 1500", "Cemal 1500"], rows);
        Game.Click("Cemal");
        Assert.False(form.UserSelector.Active);
        Assert.Equal("$BUFS banId='8' banMode=1 duration=60 reason='Hile'", Sent(() => Game.Answer("EVET")));

        Answer(matches);
        Game.OpenAdminTab<AdminUserView>();
        Game.OpenAdminTab<AdminBanView>();
        Assert.False(form.UserSelector.Active);

        Answer([]);
        Assert.Equal(["Kullanıcı bulunamadı."], Game.Alerts);

        static ServerObject Match(string id, string name) => new() { { "id", id }, { "name", name }, { "score", 1500 } };

        void Answer(ServerObject reply)
        {
            // A new search has to wait until the button is released from the previous one. The
            // typed text is part of both offered names, as a search with several matches would be.
            Game.WaitUntil(() => form.BanButton.Interactable);
            Game.SubmitBan("mal", "1 saat", "Hile");
            Game.Receive("$LSU", reply);
        }
    }

    [Fact]
    public void An_unanswered_ban_is_not_revived_by_the_reply_to_a_later_unban()
    {
        Game.LogInPeerNamed("Zeynep");
        var form = Game.OpenAdministration().TabBan;
        Wire.Hold("$LSU");
        Game.SubmitBan("Kemal", "Süresiz", "Hile");
        Game.Step();
        // Replies flow again from here, but the ban's lookup stays unanswered. The unban's reply
        // must raise its own question and nothing about the earlier ban.
        Wire.Hold();

        Game.Type(form.UnBanInputField, "Zeynep");
        Game.Click("Banı Aç");
        Game.Advance(ReplySeconds);

        Assert.Equal(["Zeynep isimli kullanıcının banını açmak istediğinize emin misiniz?"], Game.Alerts);
    }

    [Fact]
    public void An_address_is_banned_through_the_account_that_was_looked_up()
    {
        var id = Game.LogInPeerNamed("Kemal").MySelf!.Name;
        Game.LogInPeerNamed("Zeynep");
        Game.OpenAdministration();
        var tab = Game.OpenAdminTab<AdminIPBanView>();
        Assert.False(tab.BanButton.Interactable);

        Search(tab.SearchInputField, "Kemal");
        Assert.Equal("\"Kemal\" rumuzlu kullanıcının\nson görüldüğü IP adresi: 127.0.0.1, Şu anda: Çevrimiçi", tab.DescriptionText.Text);
        Assert.Contains("Zeynep", Game.Texts(tab.Scroller));
        // The field now holds another name but no new search was made, so the ban must still go to
        // the id looked up before. On this tab the click sends at once, without a confirmation.
        Game.Type(tab.SearchInputField, "Zeynep");
        Assert.Equal($"$BUFS banId='{id}' banMode=0 duration=59999940 reason='YOK'", Sent(() => Game.Click(tab.BanButton)));
        Assert.Equal($"$BUFS banId='{id}' banMode=0 duration=0 reason=''", Sent(() => Game.Click(tab.UnBanButton)));

        Wire.Hold("$SIU");
        Game.Click("Listele");
        Assert.Equal((false, 0), (tab.BanButton.Interactable, tab.Scroller.Rows.Count));
        Game.Receive("$SIU");
        // A new search drops the earlier account immediately, and an empty answer puts none in its
        // place. The button then responds with an alert and sends nothing.
        Assert.Empty(Sent(() => Game.Click(tab.BanButton)));
        Assert.Equal(["Önce kullanıcıları listelemelisiniz."], Game.Alerts);
    }

    [Fact]
    public void A_users_details_show_the_last_ban_and_the_last_unban_until_the_next_search()
    {
        Game.OpenAdministration();
        var tab = Game.OpenAdminTab<AdminUserView>();
        Label[] values = [tab.OnlineText, tab.BanText, tab.LastBannerText, tab.BanDateText, tab.LastUnBannerText, tab.UnBanDateText];
        Wire.Hold("$GUCS");

        Search(tab.UsernameInputField, "Kemal");
        // The list runs from oldest to newest, and bans and unbans are picked separately: the
        // third entry is the last ban, the second the last unban, and the first is passed over.
        Game.Receive("$GUCS", new()
        {
            { "isBanned", true },
            { "ip", "10.0.0.7" },
            { "banList", new ServerArray { Entry(true, "Ali", "1.3"), Entry(false, "Gül", "2.3"), Entry(true, "Can", "3.3") } },
        });
        Assert.Equal(["Çevrimdışı", "Banlı!", "Can", "3.3", "Gül", "2.3"], values.Select(value => value.Text));
        Assert.Equal("\"Kemal\" rumuzlu kullanıcının\nson görüldüğü IP adres: 10.0.0.7, Şu anda: Çevrimdışı", tab.DescriptionText.Text);

        // A server that tells why and until when: the last ban's, not an earlier one's.
        Game.Click("Listele");
        var kick = Entry(true, "Can", "3.3").WithOptional("reason", "Sistemden atıldı").WithOptional("until", "3.4");
        Game.Receive("$GUCS", new() { { "banList", new ServerArray { Entry(true, "Ali", "1.3").WithOptional("reason", "Küfür"), kick } } });
        Assert.EndsWith("\nSon banın sebebi: Sistemden atıldı, bitişi: 3.4", tab.DescriptionText.Text, StringComparison.Ordinal);

        // This search gets no reply, so the dashes show that old details are cleared when it
        // starts and not when its answer comes.
        Game.Click("Listele");
        Assert.All(values, value => Assert.Equal("-", value.Text));

        static ServerObject Entry(bool isBan, string name, string date) => new() { { "isBan", isBan }, { "name", name }, { "date", date } };
    }

    [Theory]
    [InlineData("Yetkisiz", 0)]
    [InlineData("Operatör 1", 4)]
    [InlineData("Operatör 6", 9)]
    public void The_server_grants_the_chosen_level(string level, int privilege)
    {
        // The account starts at 6, a level none of the cases expects, so an unchanged account
        // fails. Operator levels lie 3 below the stored number: 1 becomes 4 and 6 becomes 9.
        var id = Game.LogInPeerNamed("Kemal").MySelf!.Name;
        Game.World.Server.ChangeAccount(id, account => account.Privilege = 6);
        Game.OpenAdministration();
        var tab = Game.OpenAdminTab<AdminPrivilegeView>();

        // The level must be chosen first, because Enter in the name field already applies it.
        Game.Click(level);
        Search(tab.UsernameInputField, "Kemal");

        // Used here to read: the callback checks the server's own account and changes nothing.
        Game.World.Server.ChangeAccount(id, account => Assert.Equal(privilege, account.Privilege));
    }

    [Fact]
    public void The_room_tab_sends_each_change_at_once()
    {
        Game.OpenAdministration();
        // Setting the switches to their first state while the tab opens must not be taken for a
        // change by the administrator.
        Assert.Empty(Sent(() => Game.OpenAdminTab<AdminRoomView>()));
        var tab = Game.WaitFor<AdminRoomView>();

        Assert.Equal("$EGC chatStatus=False", Sent(() => Game.Click(tab.RoomChatEnabledSwitcher)), ignoreCase: true);
        Assert.Equal("$CGC", Sent(() => Game.Click(tab.DeleteRoomChatButton)));
        Assert.Equal("$SUS isVisible=0", Sent(() => Game.Click(tab.HideFromListsSwitcher)));
        Assert.Equal("$RBU name=' Ali'", Sent(() => Search(tab.AdminUsernameInputField, " Ali")));
        Assert.False(tab.UnBanButton.Interactable);
    }

    [Fact]
    public void Marquee_decisions_show_at_once_and_in_the_servers_next_list()
    {
        Game.OpenAdministration();
        var rows = ShowMarquee();

        Game.Click(rows[0].ApproveButton);
        Game.Click(rows[1].DeleteButton);
        Assert.Equal((false, true), (rows[0].ApproveButton.Active, rows[1].IsDestroyed));

        Game.OpenAdminTab<AdminUserView>();
        // The tab was left and opened again, so these are new rows from a new list. Finding the
        // approval in them shows that the server recorded it, beyond the immediate change on the
        // screen.
        var kept = ShowMarquee();
        Assert.StartsWith("Kaptan Sabri: Bu akşam", kept[0].Text.Text);
        Assert.Equal([false, false], kept.Select(row => row.ApproveButton.Active));
        Assert.NotSame(rows[0], kept[0]);

        List<AdminMarqueeListItem> ShowMarquee()
        {
            Game.OpenAdminTab<AdminMarqueeView>();
            Game.WaitUntilGone<LoadingView>();
            return [.. Game.All<AdminMarqueeListItem>()];
        }
    }

    [Fact]
    public void A_marquee_list_that_comes_after_the_screen_has_gone_still_ends_the_wait()
    {
        var views = Game.Get<IViewManagerService>();
        Game.OpenAdministration();
        Wire.Hold("$GTM");
        Game.OpenAdminTab<AdminMarqueeView>();
        views.Destroy<AdminView>();
        // The wait outlives the screen that started it, so the late reply has to end it although
        // the view is gone; otherwise the player would stay blocked.
        Assert.True(views.IsWaitShown());

        Game.Receive("$GTM");

        Assert.False(views.IsWaitShown());
    }

    private void Search(InputField field, string name)
    {
        Game.Type(field, name);
        Game.Press(Key.Enter);
        Game.Advance(ReplySeconds);
    }
}
