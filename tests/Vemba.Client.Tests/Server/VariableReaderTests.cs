/*
 * Checks the helpers that read typed values out of the loosely typed variables of tables and
 * users. The tests build records with Table, Seat and User, leave variables out or give them the
 * wrong type, and compare what the helpers return. The rule behind most cases is that bad server
 * data gives a default and no exception, and the default can depend on which level is missing. The
 * last tests cover rights by privilege id and the sorting of user lists.
 */
using Vemba.Client.Server.Rooms;
using Vemba.Client.Server.Users;
using Vemba.Net.Protocol;

namespace Vemba.Client.Tests.Server;

public sealed class VariableReaderTests
{
    /// <summary>
    /// The minus sign does not give a negative number, and eleven digits do not fit an int: both
    /// read as 0, as do a name without digits and null.
    /// </summary>
    [Theory]
    [InlineData("Idris12", 12)]
    [InlineData("lobby", 0)]
    [InlineData("masa-3", 0)]
    [InlineData("masa99999999999", 0)]
    [InlineData(null, 0)]
    public void A_table_number_is_its_name_without_letters(string? name, int number) => Assert.Equal(number, GameRoomHelper.NumberIn(name));

    [Fact]
    public void A_table_with_missing_or_mistyped_variables_reads_as_defaults()
    {
        // The owner falls back to slot 1 because rosi is text, and the missing pot reads as 0.
        // Seat counts from 0, so index 0 finds slot1, while index 3 finds nothing.
        var table = Table(new("slot1", Seat("5")), new("slot3", "junk"), new("rosi", "junk"), new("settings", new ServerObject()));

        Assert.Equal((1, 0), (GameRoomHelper.OwnerSlot(table), GameRoomHelper.Canak(table)));
        Assert.False(GameRoomHelper.Settings(table)!.GeneralChat);
        Assert.Equal("5", UserHelper.ScreenName(GameRoomHelper.Seat(table, 0)!.GetAsUser()));
        Assert.Null(GameRoomHelper.Seat(table, 3));
    }

    [Fact]
    public void Numbers_read_alike_at_every_width_the_server_may_write()
    {
        // The casts matter: they make server values of four different widths from the same number.
        ServerValue[] threes = [(byte)3, (short)3, 3, 3L];
        foreach (var three in threes)
        {
            var table = Table(new("rosi", three), new("CKP", three), new("rl", new ServerArray { three }));
            var user = User(0);
            user.Variables.Set("details", new ServerObject { { "gift", new ServerObject { { "p", three } } } });

            Assert.Equal((3, 3, 3), (GameRoomHelper.OwnerSlot(table), GameRoomHelper.Canak(table), UserHelper.PermanantGiftId(user)));
            Assert.Equal([3], GameRoomHelper.BotSeats(table));
        }

        // Elements are converted one by one: a long too large for an int and a text both become 0,
        // and the 3 beside them survives.
        ServerValue[] lists = [new byte[] { 3, 0 }, new short[] { 3, 0 }, new[] { 3, 0 }, new[] { 3L, long.MaxValue }, new ServerArray { 3L, "x" }];
        Assert.All(lists, list => Assert.Equal([3, 0], list.AsIntArray()!));
        // A single number that does not fit gives the owner's default of 1, not 0.
        Assert.Equal(1, GameRoomHelper.OwnerSlot(Table(new ServerVariable("rosi", long.MaxValue))));
    }

    [Fact]
    public void A_bot_holds_a_seat_by_its_name_or_by_the_tables_list_unless_a_person_sits_there()
    {
        // Seat 1 counts by its name although the list lacks it, and seat 2 by the list because its
        // name is empty. Seat 3 is listed but has a person's name, and seat 4 has neither.
        var table = Table(
            new("slot1", Seat("Can_R")), new("slot2", Seat("")), new("slot3", Seat("5")), new("rl", new ServerArray { 2, 3 }));

        Assert.Equal([1, 2], Enumerable.Range(1, 4).Where(seat => Bots.HoldsSeat(table, seat)));
    }

    [Fact]
    public void Missing_objects_and_missing_keys_have_different_defaults()
    {
        // With no settings or details object both values are 1. Once the objects exist but lack
        // the key, both are 0. A gift entry of the wrong type, as t is here, reads as 1 again.
        var user = User(0);
        Assert.Equal((1, 1), (new UserSettingsHelper(user).PrivateChat, UserHelper.PermanantGiftId(user)));

        user.Variables.Set("settings", new ServerObject());
        user.Variables.Set("details", new ServerObject { { "gift", new ServerObject { { "t", "junk" } } } });

        Assert.Equal((0, 0), (new UserSettingsHelper(user).PrivateChat, UserHelper.PermanantGiftId(user)));
        Assert.Equal(1, UserHelper.TemporaryGiftId(user));
    }

    [Fact]
    public void Each_right_belongs_to_its_privilege_ids()
    {
        Assert.Equal([3, 4, 5, 6, 7, 8, 9], IdsThat(PrivilegeCapabilities.CanBan));
        Assert.Equal([3, 5, 6, 7, 8, 9], IdsThat(PrivilegeCapabilities.CanSetChip));
        Assert.Equal([8, 9], IdsThat(PrivilegeCapabilities.CanAddChip));
        // Id 6 may change the lower ids except 3, and neither itself nor those above. Id 3 may
        // change every id tried but its own.
        Assert.Equal([0, 1, 2, 4, 5], IdsThat(target => PrivilegeCapabilities.CanModifyUser(User(6), target)));
        Assert.Equal([3], IdsThat(target => !PrivilegeCapabilities.CanModifyUser(User(3), target)));

        static IEnumerable<int> IdsThat(Func<ServerUser, bool> holds) => Enumerable.Range(0, 11).Where(id => holds(User(id)));
    }

    [Fact]
    public void Users_are_listed_by_rank_and_then_as_Turkish_sorts_their_names()
    {
        // Ids 0, 1 and 2 share a rank: can (0), Çağla (1), ışık (0) and İpek (2) come by name
        // alone. Turkish puts ç after c and ı before i. The invite order differs only in placing
        // 10 before 9.
        ServerUser[] users =
            [User(2, "İpek"), User(0, "ışık"), User(1, "Çağla"), User(0, "can"), User(10, "10"), User(9, "9"), User(3, "3")];

        Assert.Equal("3 9 10 can Çağla ışık İpek", string.Join(' ', users.InDisplayOrder()));
        Assert.Equal("3 10 9 can Çağla ışık İpek", string.Join(' ', users.InInviteOrder()));
    }

    private static ServerObject Seat(string userName) => new() { { "userName", userName } };

    private static ServerRoom Table(params ServerVariable[] variables) =>
        new(new RoomRecord(1, "t1", "salon", true, 4) { Variables = variables });

    /// <summary>
    /// Users made here share the id 1, so only privilege and name tell them apart.
    /// </summary>
    private static ServerUser User(int privilegeId, string name = "")
    {
        var user = new ServerUser(1, name) { PrivilegeId = privilegeId };
        user.Variables.Set("screenName", name);
        return user;
    }
}
