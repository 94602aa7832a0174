/*
 * Checks how clients get into an account and what the server keeps of it. Tests log in through
 * TestServer as a guest, with a password or with a token, and set up accounts directly with
 * ChangeAccount where a client couldn't. Those about storage replace accounts.json during a
 * restart, so that the server loads the prepared content when it comes up again. The outcome is
 * read from the client's events and variables, from the server's accounts, or from the files in
 * the test folder.
 */
using Vemba.LocalServer.Accounts;
using Vemba.Net.Transport;

namespace Vemba.LocalServer.Tests;

public sealed class LoginTests
{
    [Fact]
    public void A_new_guest_arrives_in_the_lobby_and_gets_what_a_client_asks_next()
    {
        using var test = new TestServer();
        var rich = test.Guest();
        var guest = test.Guest();
        // Both changes come before the requests, since the ranking and the friend list are read
        // when they are asked for.
        test.Server.ChangeAccount(rich.Name, account => account.Chips = 90_000);
        test.Server.ChangeAccount(guest.Name, account => account.Friends.Add(rich.Name));

        guest.Send("$GL").Send("$TP").Send("$FFS").Send("$VOF", new() { { "cmd", "ask" } }).Send("$S").Send("$CT");

        Assert.Equal("un", guest.Events.OfType<LoginEvent>().Single().Data.GetUtfString("ap"));
        Assert.Equal($"Misafir_{guest.Name}", guest.Me.Variables.GetUtfString("screenName"));
        Assert.Equal(["lobby"], guest.JoinedNames);
        // Six requests but five answers: $CT gets none, and the others are answered in order.
        Assert.Equal(["$GL", "$TP", "$FFS", "$VOF", "$S"], guest.Commands);
        Assert.Equal("1000 - 5000", guest.Last("$GL").GetObject(TestServer.Salon)!.GetUtfString("bet_range"));
        // The ranking starts with the most chips.
        Assert.Equal([90_000, 25_000], guest.Last("$TP").Select(row => row.Value.AsObject()!.GetInt("point")));
        Assert.Equal($"Misafir_{rich.Name}", guest.Last("$FFS").Single().Value.AsObject()!.GetUtfString("name"));
        Assert.Equal(28_800_000L, guest.Last("$VOF").GetObject("data")!["t"].Raw);
    }

    [Fact]
    public void A_guest_returns_by_screen_name_after_a_restart_with_chips_and_merged_settings()
    {
        using var test = new TestServer();
        var guest = test.Guest();
        var name = guest.Name;
        test.Server.ChangeAccount(name, account => account.Chips = 777);
        // Only some settings are sent, one of them with text where a number belongs.
        guest.Send("$SUS", new() { { "sound", 0 }, { "color", "#FF0000" }, { "privateChat", "mistyped" } });

        // What is on disk while the server runs is all that a kill would leave.
        var onDisk = File.ReadAllBytes(test.Folder["accounts.json"]);
        // Puts back the file as it was while the server ran, so nothing that an orderly stop may
        // write can help the test to pass.
        test.Restart(() => File.WriteAllBytes(test.Folder["accounts.json"], onDisk));
        var again = test.Connect().LogIn($"Misafir_{name}", "isGuest");

        var settings = again.Me.Variables.GetObject("settings")!;
        Assert.Equal((name, 777), (again.Name, again.Chips));
        // The two valid settings have been merged in, while the mistyped one kept its initial 1.
        Assert.Equal((0, "#FF0000", 1), (settings.GetInt("sound"), settings.GetUtfString("color"), settings.GetInt("privateChat")));
        // Names given out before the restart must not be given out again.
        Assert.NotEqual(name, test.Guest().Name);
    }

    [Theory]
    [InlineData("Ayse", null, "çok gizli", ServerOptions.Zone, null)]
    [InlineData("Ayse", null, "yanlış", ServerOptions.Zone, ServerErrorCode.WrongPassword)]
    [InlineData("Ayse", "isGuest", "", ServerOptions.Zone, ServerErrorCode.UnknownUser)] // no way round the password
    [InlineData("Veli", null, "çok gizli", ServerOptions.Zone, ServerErrorCode.UnknownUser)]
    [InlineData("", "isFacebook", "", ServerOptions.Zone, ServerErrorCode.UnknownUser)]
    [InlineData("tjs", "isGuest", "", "Elsewhere", ServerErrorCode.NoSuchZone)]
    public void Only_the_right_credentials_reach_an_account(string name, string? kind, string password, string zone, short? error)
    {
        using var test = new TestServer(options => options with { RootName = "Ayse" });
        // Turns a guest's account into one with a password. Ten iterations keep the hashing quick.
        test.Server.ChangeAccount(test.Guest().Name, account =>
            (account.Kind, account.ScreenName, account.LoginName, account.PasswordHash) =
            (AccountKind.Portal, "Ayse", "Ayse", new PasswordHasher(iterations: 10).Hash("çok gizli")));

        var player = test.Connect().LogIn(name, kind, password, zone: zone);

        // A login that succeeds leaves no error event, so null stands for success here.
        Assert.Equal(error, player.Events.OfType<LoginErrorEvent>().SingleOrDefault()?.ErrorCode);
        // RootName gives this account privilege 3. After a failed login there is no MySelf, and
        // both sides are null.
        Assert.Equal(error is null ? 3 : null, player.Client.MySelf?.PrivilegeId);
    }

    [Fact]
    public void A_token_returns_to_its_account_displaces_the_earlier_login_and_is_kept_nowhere()
    {
        using var test = new TestServer();
        var first = test.Connect().LogIn("secret-token", "isFacebook");
        var name = first.Name;

        var second = test.Connect().LogIn("secret-token", "isFacebook");

        Assert.Equal(name, second.Name);
        // An account has one login at a time, and the later one wins.
        Assert.False(first.Client.IsConnected);
        Assert.NotEqual(name, test.Connect().LogIn("another-token", "isFacebook").Name);
        // The token must appear neither in the stored accounts nor in the log, though the account
        // is found by it again.
        Assert.DoesNotContain("secret-token", File.ReadAllText(test.Folder["accounts.json"]) + string.Concat(test.Log.Lines));
    }

    [Fact]
    public void Requests_count_only_between_login_and_logout()
    {
        using var test = new TestServer();
        var witness = test.InSalon();
        // The first $GL goes out before the login and must stay unanswered, just like the one
        // after the logout below.
        var player = test.Connect().Send("$GL").LogIn("tjs", "isGuest").Enter(TestServer.Salon).Create();

        player.Send(new LogoutRequest()).Send("$GL");

        Assert.IsType<LogoutEvent>(player.Events[^1]);
        Assert.Empty(player.Commands);
        // The logout has also taken the player out of the salon, so the witness is alone there.
        Assert.Equal([witness.Me], witness.Client.JoinedRooms.Single().Users);
    }

    /// <summary>
    /// A text cut off in the middle, two kinds of null in place of accounts, and an account whose
    /// settings are null: valid JSON alone isn't enough.
    /// </summary>
    [Theory]
    [InlineData("[{\"UserName\": \"1001\", \"Scr")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[{\"UserName\": \"1\", \"ScreenName\": \"A\", \"Settings\": null}]")]
    public void A_damaged_accounts_file_is_set_aside(string damaged)
    {
        using var test = new TestServer();

        test.Restart(() => File.WriteAllText(test.Folder["accounts.json"], damaged));

        Assert.Empty(test.Server.Accounts);
        // The server starts without accounts, but the damaged content survives unchanged in
        // exactly one file beside it.
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(test.Folder.Path, "*.damaged-*").Single()));
    }

    [Fact]
    public void An_account_from_an_older_file_gets_the_initial_values_of_what_it_lacks()
    {
        // Has no settings at all, so the sound checked below can only come from the initial
        // values, while the 5 chips must be kept.
        const string Older = """[{"UserName": "7", "ScreenName": "Misafir_7", "Chips": 5}]""";
        using var test = new TestServer();
        test.Restart(() => File.WriteAllText(test.Folder["accounts.json"], Older));

        var guest = test.Connect().LogIn("Misafir_7", "isGuest");

        Assert.Equal((5, 1), (guest.Chips, guest.Me.Variables.GetObject("settings")!.GetInt("sound")));
    }

    [Fact]
    public void A_second_server_on_the_same_folder_is_refused()
    {
        using var test = new TestServer();

        // The second server has a network of its own, so the folder, held by the running one, is
        // all they share.
        var error = Assert.Throws<DataDirectoryInUseException>(
            () => new GameServer(new ServerOptions(test.Folder.Path), new MemoryNetwork(), test.Clock, test.Log));

        // The message names the folder, so that the user can tell which one is taken.
        Assert.Contains(test.Folder.Path, error.Message);
    }
}
