/*
 * Runs the staff commands of the server end to end: who may send them, and what silence, chips,
 * privileges, kicks, bans, chat switches and maintenance do to the target. Each test starts a
 * fresh server with two players in the salon, _root as moderator and _player as target. Commands
 * go out as raw requests, and the tests then read the events, variables and login results of the
 * clients. A server restart or a move of the test clock shows what lasts and when it ends. The
 * account name in _name outlives connections, so a dropped player is logged in again by it.
 */
using System.Globalization;

namespace Vemba.LocalServer.Tests;

public sealed class ModerationTests : IDisposable
{
    private readonly TestServer _test = new(options => options with { RootName = "1001" });
    private readonly Player _root;
    private readonly Player _player;
    private readonly string _name;

    public ModerationTests()
    {
        (_root, _player) = (_test.InSalon(), _test.InSalon());
        // The tuple above is evaluated left to right, so _root joins first and gets the name 1001
        // that the options make root; swapping the two would hand the root rights to the target.
        _name = _player.Name;
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("$US $KUFS $BUFS", "3456789")]
    [InlineData("$SUP $GUCS $SIU $LSU $CGC $EGC", "356789")]
    [InlineData("$SGTU", "89")]
    [InlineData("$GOP $RBU $GTM $VTM $KAU", "3")]
    public void Each_request_is_open_to_its_privileges_alone(string commands, string allowed)
    {
        // Privileges 0 to 10 are tried in ascending order and the accepted ones joined into one
        // string: "3456789" means that 0, 1, 2 and 10 are refused. An accepted 10 would show up as
        // a trailing "10".
        foreach (var command in commands.Split(' '))
            Assert.Equal(allowed, string.Concat(Enumerable.Range(0, 11).Where(privilege => IsAllowed(command, privilege, over: 0))));
    }

    /// <summary>
    /// Rank does not follow the number: 6 may act on 5, but 9 may not act on 3, while 3 may act on
    /// 9. An equal privilege is refused as well.
    /// </summary>
    [Theory]
    [InlineData("$US", 6, 5, true)]
    [InlineData("$KUFS", 6, 6, false)]
    [InlineData("$BUFS", 9, 3, false)]
    [InlineData("$GOP", 3, 9, true)]
    [InlineData("$GOP", 3, 3, false)]
    public void Staff_act_only_on_lower_ranks(string command, int privilege, int over, bool isAllowed) =>
        Assert.Equal(isAllowed, IsAllowed(command, privilege, over));

    [Fact]
    public void Silence_chips_and_privileges_reach_the_player()
    {
        // The odd balance of 5 would still show in the last digit if $SUP merely added to it;
        // 20,000 is expected at the end.
        _test.Server.ChangeAccount(_name, account => account.Chips = 5);

        _root.Send("$US", new() { { "userId", int.Parse(_name, CultureInfo.InvariantCulture) }, { "type", 2 } });
        _root.Send("$SUP", new() { { "userId", _name } });
        _root.Send("$GOP", new() { { "name", $"misafir_{_name}" }, { "num", 8 } });
        // This refusal must leave the 8 granted on the line before, since the $SGTU below and the
        // final $SUPL check both depend on it.
        _root.IsRefused("$GOP", new() { { "name", _name }, { "num", 3 } });
        var third = _test.Guest();
        // Privilege 8 is open to $SUP, as the first theory shows, so the refusal here has another
        // ground than rank. The third player must end with the 20,000 of $SGTU alone on top of the
        // starting 25,000.
        _player.Send("$SGTU", new() { { "userId", third.Name } }).IsRefused("$SUP", new() { { "userId", third.Name } });

        Assert.Equal((2, 20_000, 45_000), (_player.Me.Variables.GetInt("isSilent"), _player.Chips, third.Chips));
        Assert.Equal([_name, 8], _player.Last("$SUPL").Select(entry => entry.Value.Raw));
    }

    [Fact]
    public void A_ban_ends_the_game_with_the_stake_returned_and_refuses_logins_until_it_runs_out()
    {
        // The ban has to hit a running game, so that the balance checked at the end proves the
        // stake came back.
        _player.Create().StartWithBots();

        _root.Send("$BUFS", Ban(minutes: 60));

        Assert.Equal(ConnectionLostReason.Ban, _player.Events.OfType<ConnectionLostEvent>().Single().Reason);
        var lookup = _root.Send("$GUCS", new() { { "name", _name } }).Last("$GUCS");
        Assert.True(lookup.GetBool("isBanned"));
        var row = lookup.GetArray("banList")!.Objects.Single();
        Assert.Equal(("Küfür", TimeSpan.FromMinutes(60)), (row.GetUtfString("reason"), Date(row, "until") - Date(row, "date")));
        // The restart shows that the ban is read from saved data and not just held in memory.
        _test.Restart();
        AssertBanned(_test.Return(_name));
        // Exactly 60 minutes pass: the end moment itself no longer belongs to the ban.
        _test.Clock.Advance(TimeSpan.FromMinutes(60));
        Assert.Equal(TestServer.StartingChips, _test.Return(_name).Chips);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_kicked_player_is_told_why_and_kept_out_until_the_minutes_run_out_or_the_unban(int minutesLater)
    {
        _root.Send("$KUFS", new() { { "kickedId", _name } });

        // The notice is the last event but one because it has to arrive before the connection is
        // lost; sent afterwards, it would not reach the player.
        var notice = Assert.IsType<ExtensionResponseEvent>(_player.Events[^2]);
        Assert.Equal(("$SM", ConnectionLostReason.Kick), (notice.Command, _player.Events.OfType<ConnectionLostEvent>().Single().Reason));
        Assert.Contains("10 dakika", notice.Parameters.GetUtfString("message"));
        AssertBanned(_test.Return(_name));
        var lookup = _root.Send("$GUCS", new() { { "name", _name } }).Last("$GUCS");
        Assert.True(lookup.GetBool("isBanned"));
        Assert.Equal((true, "Misafir_1001"), BanRows(lookup).Single());
        var row = lookup.GetArray("banList")!.Objects.Single();
        Assert.Equal(("Sistemden atıldı", TimeSpan.FromMinutes(10)), (row.GetUtfString("reason"), Date(row, "until") - Date(row, "date")));

        // The refusal says how long the kick has to run, so the client need not call it a ban.
        _test.Clock.Advance(TimeSpan.FromMinutes(6.5));
        // 6.5 of the 10 minutes are gone, and the remaining 3.5 are reported rounded up, as 4.
        Assert.Equal(
            [$"Misafir_{_name}", "4"], Assert.Single(_test.Return(_name).Events.OfType<LoginErrorEvent>()).Details);

        // For 10 this adds the missing 3.5 minutes, so the kick ends exactly on time. For 0 the
        // difference is negative and Max turns it into no advance, leaving the kick running for
        // the unban to end.
        _test.Clock.Advance(TimeSpan.FromMinutes(Math.Max(0, minutesLater - 6.5)));
        if (minutesLater == 0)
            _root.Send("$BUFS", Ban(minutes: 0));
        Assert.Equal(_name, _test.Return(_name).Name);
        // An unban adds a row with isBan false after the first one, whereas a kick that runs out
        // leaves its single row as it was.
        Assert.Equal(minutesLater == 0 ? [(true, "Misafir_1001"), (false, "Misafir_1001")] : [(true, "Misafir_1001")],
            BanRows(_root.Send("$GUCS", new() { { "name", _name } }).Last("$GUCS")));
    }

    [Fact]
    public void A_ban_over_a_kick_is_refused_as_a_ban()
    {
        _root.Send("$KUFS", new() { { "kickedId", _name } }).Send("$BUFS", Ban(minutes: 60));

        // A kick alone gives two details, the name and the minutes left; with the ban on top only
        // the name remains, which is how the client tells them apart.
        Assert.Equal([$"Misafir_{_name}"], Assert.Single(_test.Return(_name).Events.OfType<LoginErrorEvent>()).Details);
    }

    [Fact]
    public void A_ban_of_the_address_shuts_out_all_but_the_staff_until_it_is_lifted()
    {
        var bystander = _test.Guest();
        var lookup = _root.Send("$SIU", new() { { "name", $"Misafir_{_name}" } }).Last("$SIU");
        // Three accounts exist by now, and the lookup by display name lists two of them.
        Assert.Equal((_name, 2), (lookup.GetUtfString("id"), lookup.GetArray("userList")!.Count));

        // Mode 0 reaches beyond the named account: the bystander, whom the request does not
        // mention, is disconnected too.
        _root.Send("$BUFS", Ban(minutes: 59_999_940, mode: 0));

        Assert.False(bystander.Client.IsConnected);
        AssertBanned(_test.Guest());
        AssertBanned(_test.Return(_name));
        // Root, target and bystander make three, so the guest refused above was turned away before
        // an account was made for it.
        Assert.Equal(3, _test.Server.Accounts.Count);
        // Root can log in despite the ban, and lifts it with the same mode 0 and a duration of
        // zero.
        _test.Return(_root.Name).Send("$BUFS", Ban(minutes: 0, mode: 0));
        Assert.Equal(_name, _test.Return(_name).Name);
    }

    [Fact]
    public void A_bulk_unban_lifts_the_bans_of_one_moderator_only()
    {
        var (moderator, other) = (_test.Guest(), _test.Guest().Name);
        // Privilege 4 is enough for $BUFS, so the two bans below come from two different
        // moderators.
        _test.Server.ChangeAccount(moderator.Name, account => account.Privilege = 4);
        moderator.Send("$BUFS", Ban(minutes: 60));
        _root.Send("$BUFS", Ban(minutes: 60, name: other));

        // The name given here is that of the moderator who banned, not of a banned player. The
        // lifting is recorded under root, who asked for it, as the second row shows.
        _root.Send("$RBU", new() { { "name", moderator.Name } }).Send("$GUCS", new() { { "name", _name } });

        Assert.Equal([(true, $"Misafir_{moderator.Name}"), (false, "Misafir_1001")], BanRows(_root.Last("$GUCS")));
        Assert.Equal(_name, _test.Return(_name).Name);
        AssertBanned(_test.Return(other));
    }

    /// <summary>
    /// Just the two accounts of the constructor exist, so "safir" matches both display names. The
    /// lower-case "misafir_1002" shows that case is ignored, and no match gives an empty list, not
    /// a missing one.
    /// </summary>
    [Theory]
    [InlineData("misafir_1002", 1)]
    [InlineData("safir", 2)]
    [InlineData("kimse", 0)]
    public void Accounts_are_found_by_a_name_or_part_of_one(string name, int found) =>
        Assert.Equal(found, _root.Send("$LSU", new() { { "name", name } }).Last("$LSU").GetArray("userList")!.Count);

    [Fact]
    public void Root_controls_the_salon_chat_the_marquee_and_maintenance()
    {
        _root.Send("$EGC", new() { { "chatStatus", false } });
        Assert.Equal("chat", _player.Last("$SM").GetUtfString("type"));
        _player.IsRefused(new PublicMessageRequest("Selam"));

        _root.Send("$VTM", new() { { "id", 3 }, { "s", 1 } }).Send("$VTM", new() { { "id", 1 }, { "s", 0 } }).Send("$GTM");
        // Row 3 was set to 1, row 1 is gone after its s of 0, and the untouched row 2 stays at 0.
        Assert.Equal([(3, 1), (2, 0)], _root.Last("$GTM").GetArray("m")!.Objects.Select(row => (row.GetInt("id"), row.GetInt("v"))));

        _root.Send("$KAU", new() { { "isUpdate", true } });
        Assert.Equal((true, false), (_root.Client.IsConnected, _player.Client.IsConnected));
        // Maintenance drops the player but does not bar a new login; the one room they then join
        // carries the flag.
        Assert.True(_test.Return(_name).Client.JoinedRooms.Single().Variables.GetBool("isUpdate"));
    }

    /// <summary>
    /// The format has no seconds, so differences between two dates are exact only to the minute. A
    /// missing value or another layout throws and fails the test.
    /// </summary>
    private static DateTime Date(ServerObject row, string key) =>
        DateTime.ParseExact(row.GetUtfString(key)!, "dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture);

    private static IEnumerable<(bool, string?)> BanRows(ServerObject lookup) =>
        lookup.GetArray("banList")!.Objects.Select(entry => (entry.GetBool("isBan"), entry.GetUtfString("name")));

    /// <summary>
    /// Single also fails when the login went through, since there is then no login error to find.
    /// </summary>
    private static void AssertBanned(Player player) =>
        Assert.Equal(ServerErrorCode.UserBanned, player.Events.OfType<LoginErrorEvent>().Single().ErrorCode);

    /// <summary>
    /// The default mode 1 bans the account alone and 0 its address; a duration of 0 lifts a ban
    /// instead of setting one.
    /// </summary>
    private ServerObject Ban(int minutes, int mode = 1, string? name = null) =>
        new() { { "banId", name ?? _name }, { "banMode", mode }, { "duration", minutes }, { "reason", "Küfür" } };

    /// <summary>
    /// Gives both accounts their privileges, sends the command and looks for the notice about
    /// missing rights. A command that fails on other grounds therefore still counts as allowed.
    /// </summary>
    private bool IsAllowed(string command, int privilege, int over)
    {
        _test.Server.ChangeAccount(_root.Name, account => account.Privilege = privilege);
        _test.Server.ChangeAccount(_name, account => account.Privilege = over);
        // $US takes the id as a number, the other commands as text.
        ServerValue userId = command == "$US" ? int.Parse(_name, CultureInfo.InvariantCulture) : (ServerValue)_name;
        // Notices left from an earlier privilege in the same loop would otherwise be taken for
        // this answer.
        _root.Events.Clear();

        // The target is given under all four keys, so one request body serves commands that read
        // different ones.
        _root.Send(command, new() { { "userId", userId }, { "kickedId", _name }, { "banId", _name }, { "name", _name } });

        return !_root.All("$SM").Exists(notice => notice.GetUtfString("message") == "Bu işlem için yetkiniz yok.");
    }
}
