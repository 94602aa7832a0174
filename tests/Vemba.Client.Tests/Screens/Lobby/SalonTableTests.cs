/*
 * Tests the table cards in a salon: their order, seats, pictures and pot, and the ways to sit,
 * watch or delete. SalonTest provides the game and the salon, and a crowd opens, changes and
 * closes tables by number; Settle lets the screen catch up before it is read. Requests are checked
 * on the wire, held there where the server's answer would disturb the test.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Lobby.SalonTables;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Rooms;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class SalonTableTests : SalonTest
{
    /// <summary>
    /// Looks the card up anew at each use, so it follows a card that was rebuilt; meant for salons
    /// with a single table.
    /// </summary>
    private RoomListItemView Card => Game.WaitFor<RoomListItemView>();

    [Fact]
    public void Tables_come_and_go_in_the_order_of_their_numbers()
    {
        var crowd = Enter();
        Assert.True(Salon.NoTablesNote.IsShown);
        // The tables open out of order, and 12 must come last: sorted as text, it would stand
        // before 3.
        foreach (var number in (int[])[12, 3, 7, 5])
            crowd.OpenTable(number, table => table with { Name = $"Masa{number}" });
        Settle();
        crowd.CloseTable(5);
        // The variable CKP feeds the pot on the card, which shortens 12,345 to 12.3K.
        crowd.ChangeTable(7, new("CKP", 12_345));
        Settle();

        Assert.Equal(["3", "7", "12"], Game.All<RoomListItemView>().Select(card => card.NoText.Text));
        Assert.Equal(("12.3K", false), (Game.TableCard("Masa7").PotText.Text, Salon.NoTablesNote.IsShown));
    }

    [Fact]
    public void A_table_for_two_seats_them_face_to_face_and_a_late_seat_appears()
    {
        var crowd = Enter();
        // Seat 1 is the top one and held by a bot, yet its sit button is shown. Seat 2 has no
        // variable yet, so no view is made for it.
        crowd.OpenTable(0, table => table with { MaxUsers = 2, Variables = [SalonCrowd.Seat(1, "bot_R1")] });
        Assert.Equal([Card.SeatTop], Game.All<RoomSeatView>());
        Assert.Equal(("Tekli", true), (Card.CooperativeText.Text, Card.SeatTop.SitButton.IsShown));

        crowd.ChangeTable(0, SalonCrowd.Seat(2, "stranger"));
        Settle();

        Assert.Equal([Card.SeatTop, Card.SeatBottom], Game.All<RoomSeatView>());
        // The name is the seat's only text, so a player's seat offers no button to sit down.
        Assert.Equal(["stranger"], Game.Texts(Card.SeatBottom));
    }

    [Fact]
    public void A_picture_stays_through_other_changes_and_goes_with_its_owner()
    {
        var crowd = Enter(tables: 1, users: 5);
        var picture = Card.SeatTop.ProfilePicture;
        // The picture has to be loaded first; otherwise the check for its loss below would pass
        // from the start.
        Game.WaitUntil(() => picture.Texture is not null);

        crowd.ChangeTable(0, new("CKP", 1));
        Settle();
        Assert.NotNull(picture.Texture);

        // User 4, the last of the five, has no photo. An empty texture therefore shows that the
        // old picture was removed, not just covered by a new one.
        var withoutPhoto = SalonCrowd.UserName(4);
        crowd.ChangeTable(0, SalonCrowd.Seat(1, withoutPhoto));
        Settle();
        Assert.Null(picture.Texture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_takes_that_very_seat_or_watches(bool sits)
    {
        Enter();
        // A second client opens the table through the server, because sitting down needs a real
        // room. It has to subscribe to the salon and join it before it sends the request to create
        // one.
        var owner = Game.LogInPeer();
        owner.Send(new SubscribeRoomGroupRequest(TableFlows.TableSalon));
        owner.Send(new JoinRoomRequest(TableFlows.TableSalon));
        owner.Send(new ExtensionRequest("$CGR", TableFlows.TableSettings()));

        Game.Click(sits ? Card.SeatLeft.SitButton : Card.SpectateButton);

        // The left seat is number 4. A watcher has no seat, which SeatOf reports as null.
        Assert.Equal(sits ? 4 : null, GameRoomHelper.SeatOf(Game.WaitFor<IngameView>().Room, Game.Me));
    }

    [Fact]
    public void A_closed_table_turns_players_away_and_lets_only_staff_watch()
    {
        Enter(tables: 1).ChangeTable(0, new("settings", TableFlows.TableSettings(invitationOnly: true)));
        Settle();

        Game.Click(Card.SeatTop.SitButton);
        Dismiss("Bu masaya sadece davet ile girebilirsiniz.");
        Game.Click(Card.SpectateButton);
        Dismiss("Bu masa izleyicilere kapalıdır.");
        // Both refusals come from the client itself: no request to join has been sent so far.
        Assert.Empty(World.Wire.Requests("$JR"));

        // The rank is changed on the client's own user object, which is enough because the client
        // decides whether to ask. The single request afterwards must be for watching.
        Game.Me.PrivilegeId = 4;
        Game.Click(Card.SpectateButton);
        Settle();
        Assert.True(Assert.Single(World.Wire.Requests("$JR")).GetBool("isSpectator"));

        void Dismiss(string text)
        {
            Assert.Contains(text, Game.Texts(Game.WaitFor<AlertView>()));
            Game.Click("TAMAM");
            // Waiting for the alert to go keeps the next click from landing on it and the next
            // text from being looked for in the old one.
            Game.WaitUntilGone<AlertView>();
        }
    }

    [Fact]
    public void Root_deletes_a_table_after_saying_yes()
    {
        Game.ChangeOwnAccount(account => account.Privilege = 3);
        Enter(tables: 1);
        // The answer is held so that the table stays: its card is needed for the second round and
        // for the room name at the end.
        World.Wire.Hold("$RDR");
        // "HAYIR" comes first and must send nothing, so the single request found below belongs to
        // "EVET".
        foreach (var answer in (string[])["HAYIR", "EVET"])
        {
            Game.Click(Card.DeleteButton);
            Game.Click(answer);
            Game.WaitUntilGone<AlertView>();
        }

        Settle();
        var request = Assert.Single(World.Wire.Requests("$RDR"));
        Assert.Equal(("Vembalux", Card.Room.Name), (request.GetUtfString("zoneName"), request.GetUtfString("roomName")));
    }
}
