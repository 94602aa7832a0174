/*
 * Checks which rooms and users the client remembers as the server reports joins, exits, losses and
 * removals. A test builds records, has the scripted server say them through Join, Leave or a raw
 * message, and then asks the client what it still holds. Assertions with Same matter as much as
 * the counts, since callers may keep a room or user object across updates. The xUnit runner makes
 * a new instance for each test, so _server starts freshly logged in every time.
 */
using Vemba.Net.Protocol;

namespace Vemba.Net.Tests;

public sealed class BookkeepingTests : IDisposable
{
    private static readonly RoomRecord Salon = new(2, "salon", "salon", IsGame: false, MaxUsers: 100);
    private static readonly RoomRecord Table = new(3, "table", "salon", IsGame: true, MaxUsers: 4);
    /// <summary>
    /// Carries the id the scripted server gave the client at login, so a record with it updates
    /// MySelf and does not add another user.
    /// </summary>
    private static readonly UserRecord Me = new(ScriptedServer.OwnId, "ayse", 1, 0, []);
    private static readonly UserRecord Ali = new(8, "ali", 1, 0, []);
    private static readonly UserRecord Veli = new(9, "veli", 1, 0, []);

    private readonly ScriptedServer _server = ScriptedServer.LoggedIn();

    private ServerClient Client => _server.Client;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_user_record_replaces_the_variables_except_the_own_private_ones()
    {
        // Gives the client's own user the private variable "list", which no later record repeats.
        _server.Play("user variables");
        Join(Salon, Me, Ali with { Variables = [new("old", 1), new("secret", 1, IsPrivate: true)] });
        var ali = Client.GetUserByName("ali")!;

        // The records name neither "old", "secret" nor "list". Ali loses both of his, private or
        // not, while the client's own "list" survives next to the new "point".
        Join(Table, Me with { Variables = [new("point", 10)] }, Ali with { Variables = [new("new", 2)] });

        Assert.Same(ali, Client.GetUserByName("ali"));
        Assert.Equal(["new"], ali.Variables.Select(variable => variable.Name));
        Assert.Equal(["list", "point"], Client.MySelf!.Variables.Select(variable => variable.Name));
    }

    [Fact]
    public void A_user_is_known_for_as_long_as_a_room_is_shared()
    {
        var salon = Join(Salon, Me, Ali);
        var table = Join(Table, Me, Ali with { PlayerId = 2 }, Veli);
        var ali = Client.GetUserByName("ali")!;
        Assert.Equal((true, false), (ali.IsPlayerIn(table), ali.IsPlayerIn(salon)));

        // Veli was met only at the table and is forgotten with it, while Ali is still shared
        // through the salon. LastJoinedRoom becomes null and does not fall back to the salon.
        Leave(Table, Me);
        Assert.Null(Client.GetUserByName("veli"));
        Assert.Same(ali, Client.GetUserByName("ali"));
        Assert.False(ali.IsPlayer);
        Assert.Equal([salon], Client.JoinedRooms);
        Assert.Null(Client.LastJoinedRoom);
        Assert.Null(Client.GetRoomByName("table"));

        // Ali's last shared room is gone, so he is forgotten, and the salon counts only the client
        // itself.
        Leave(Salon, Ali);
        Assert.Null(Client.GetUserByName("ali"));
        Assert.Equal(1, salon.UserCount);
    }

    [Fact]
    public void A_lost_user_exits_every_shared_room_and_leaves_a_namesake_alone()
    {
        ServerRoom[] rooms = [Join(Salon, Me, Ali), Join(Table, Me, Ali)];
        // A second "ali" with id 80 enters the salon, so the name now fits two users and only the
        // id tells them apart.
        _server.Say(ServerAction.UserEnteredRoom, new() { { "r", Salon.Id }, { "u", (Ali with { Id = 80 }).ToArray() } });

        var events = _server.Say(ServerAction.UserLost, new() { { "u", Ali.Id } });

        // One exit per shared room is expected, in the order the rooms were joined, and the cast
        // fails on an event of another kind.
        Assert.Equal(rooms, events.Cast<UserExitRoomEvent>().Select(exit => exit.Room));
        Assert.Equal(80, Client.GetUserByName("ali")!.Id);
    }

    [Fact]
    public void A_joined_room_outlasts_changes_of_subscription_until_it_is_left()
    {
        var salon = Join(Salon, Me, Ali);
        ServerArray rooms = [Salon.ToArray(), Table.ToArray()];
        _server.Say(ServerAction.SubscribeGroup, new() { { "g", "salon" }, { "rl", rooms } });
        // While the room is joined, its count comes from the users in it, here 2. The reported 50
        // is kept aside and shows once the client has left.
        _server.Say(ServerAction.UserCount, new() { { "r", Salon.Id }, { "uc", 50 } });
        // Drops the table, which was known only through the group, but not the salon, which is
        // still joined.
        _server.Say(ServerAction.UnsubscribeGroup, new() { { "g", "salon" } });

        Assert.Same(salon, Client.GetRoomByName("salon"));
        Assert.Equal((true, 2), (salon.IsJoined, salon.UserCount));
        Assert.Null(Client.GetRoomByName("table"));

        Leave(Salon, Me);
        Assert.Equal(50, salon.UserCount);
        Assert.Null(Client.GetRoomByName("salon"));
    }

    [Fact]
    public void A_joined_room_that_is_replaced_or_removed_takes_its_users_along_without_exits()
    {
        var first = Join(Table, Me, Ali);
        // The same id arrives as a new room, so the joined object gives way to one that is not
        // joined, and Ali, known only through the old one, goes with it.
        var fresh = _server.Say(ServerAction.RoomAdded, new() { { "r", Table.ToArray() } }).Only<RoomAddEvent>().Room;
        Assert.NotSame(first, fresh);
        Assert.False(fresh.IsJoined);
        Assert.Null(Client.GetUserByName("ali"));

        Join(Table, Me, Ali);
        // Joining a room again replaces its user list: Veli is in, Ali is out, and the room is
        // still listed once.
        Join(Table, Me, Veli);
        Assert.Equal([fresh], Client.JoinedRooms);
        Assert.Null(Client.GetUserByName("ali"));

        _server.Say(ServerAction.RoomRemoved, new() { { "r", Table.Id } }).Only<RoomRemoveEvent>();
        Assert.Empty(Client.JoinedRooms);
        Assert.Null(Client.GetUserByName("veli"));
        Assert.Same(Client.MySelf, Client.GetUserByName("ayse"));
    }

    [Fact]
    public void Logging_out_forgets_everything_and_keeps_the_connection()
    {
        Join(Salon, Me, Ali);

        _server.Say(ServerAction.Logout).Only<LogoutEvent>();

        Assert.Equal((true, null, null), (Client.IsConnected, Client.MySelf, Client.GetUserByName("ali")));
        Assert.Empty(Client.Rooms.Concat(Client.JoinedRooms));
        // Twice the ping timeout passes without a ping or a loss, so the pinging has to stop with
        // the logout.
        Assert.Empty(_server.After(ServerClient.PingTimeout * 2));
        Assert.Empty(_server.Requests());
    }

    [Fact]
    public void News_of_unknown_rooms_users_and_actions_is_ignored()
    {
        // Right after login these frames point at rooms or users the client has not met, and the
        // ping answers no request of its own.
        Assert.Empty(_server.Play("room variables", "user entered", "user count", "user lost", "room removed", "user left room", "ping"));
        Assert.Empty(_server.Say(ServerAction.UserVariables, new() { { "u", 99 }, { "vl", new ServerArray() } }));
        Assert.Empty(_server.Say(ServerAction.Message, new() { { "t", 0 }, { "r", 99 }, { "u", Me.Id }, { "m", "public" } }));
        Assert.Empty(_server.Say(ServerAction.Message, new() { { "t", 1 }, { "u", 99 }, { "m", "private" } }));
        Assert.Empty(_server.Say((ServerAction)777));
        Assert.True(Client.IsConnected);
    }

    /// <summary>
    /// Sends the join reply with the room and its full user list. Include Me in the users, as a
    /// server would, since the list is taken as everyone in the room.
    /// </summary>
    private ServerRoom Join(RoomRecord room, params UserRecord[] users)
    {
        ServerArray records = [.. users.Select(user => user.ToArray())];
        return _server.Say(ServerAction.JoinRoom, new() { { "r", room.ToArray() }, { "ul", records } }).Only<RoomJoinEvent>().Room;
    }

    /// <summary>
    /// The same message covers both cases: with Me the client itself leaves the room, with another
    /// user only that user does.
    /// </summary>
    private void Leave(RoomRecord room, UserRecord user) =>
        _server.Say(ServerAction.UserLeftRoom, new() { { "r", room.Id }, { "u", user.Id } }).Only<UserExitRoomEvent>();
}
