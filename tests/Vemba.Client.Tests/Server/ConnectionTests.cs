/*
 * Follows the connection through login, loss, offline queues, settings, keep-alive and the
 * dispatch of extension responses. The tests compare requests recorded on the wire, in order, with
 * the signals and service state they should go with. Reset makes the client offline without
 * announcing a loss, whereas LoseConnection takes the path that does. The two nested commands at
 * the end serve only the test on how responses are passed along a chain of commands.
 */
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Events;
using Vemba.Client.Server.Extension;
using Vemba.Client.Server.Friends;
using Vemba.Client.Server.Leaderboard;
using Vemba.Client.Server.Rooms;
using Vemba.Net.Protocol;
using Vemba.Testing.Fakes;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Server;

public sealed class ConnectionTests : LoggedInTest
{
    [Fact]
    public void A_login_says_who_asks_and_is_followed_by_the_requests_that_fill_the_lobby()
    {
        var login = Wire.Sent.Single(message => message.Action == ServerAction.Login).Parameters.GetObject(WireKey.Parameters)!;
        string[] lobby = ["$GL", "$TP", "$FFS", "$VOF", "$S"];

        Assert.Equal(["isFacebook", "isGuest", "skipPhp", "password", "language", "platform", "version"], login.Keys);
        Assert.Equal((true, "tr"), (login.GetBool("isGuest"), login.GetUtfString("language")));
        // Joining the commands with spaces turns the check into one for an unbroken run: the five
        // requests must follow each other in this order, though others may come before or after.
        Assert.Contains(string.Join(' ', lobby), string.Join(' ', Wire.Sent.Select(WireTap.CommandOf)), StringComparison.Ordinal);
        Assert.NotEmpty(Game.Get<IRoomService>().Rooms);
        Assert.NotEmpty(Game.Get<ILeaderboardService>().GetLeaderboard());
    }

    [Fact]
    public void A_loss_is_announced_after_the_reset_and_empties_the_lists()
    {
        // The second entry is a number where a friend object is expected. It has to be skipped
        // without losing the valid friend beside it.
        Reply("$FFS", new() { { "1", new ServerObject { { "name", "Ayşe" } } }, { "junk", 5 } });
        Assert.Equal("Ayşe", Assert.Single(Game.Get<IFriendsService>().GetFriends()).ScreenName);
        var (old, wasReset) = (Connection.Client, false);
        // The listener looks at the state while the signal is being dispatched, so it proves that
        // the user, settings and data are already cleared when others hear of the loss. A check
        // after LoseConnection could not show that order.
        Game.Get<SmartFoxConnectionLostSignal>().AddListener((_, _) => wasReset = Connection is { Me: null, Settings: null, Data: null });

        LoseConnection();

        Assert.True(wasReset);
        Assert.NotSame(old, Connection.Client);
        Assert.Same(Connection.Client, SOManager.Client);
        Assert.Empty(Game.Get<IFriendsService>().GetFriends());
        Assert.Empty(Game.Get<ILeaderboardService>().GetLeaderboard());
    }

    /// <summary>
    /// The immediate request goes out on connecting and the other after login, hence $NOW before
    /// $LATER although they were queued the other way round. When the first attempt fails, $NOW is
    /// discarded and only $LATER survives until the second.
    /// </summary>
    [Theory]
    [InlineData(true, "$NOW $LATER")]
    [InlineData(false, "$LATER")]
    public void Offline_requests_wait_in_their_queue_and_a_failed_attempt_drops_the_immediate_ones(bool firstAttemptWorks, string expected)
    {
        var (attempts, losses) = (0, 0);
        Game.Get<SmartFoxConnectionResultSignal>().AddListener((_, _, _) => attempts++);
        Game.Get<SmartFoxConnectionLostSignal>().AddListener((_, _) => losses++);
        string[] names = ["$LATER", "$NOW", "$NEVER"];
        Wire.Hold(names);

        Connection.Reset();
        Connection.Send(new ExtensionRequest("$LATER"), SmartFoxQueueType.AFTER_LOGIN);
        Connection.Send(new ExtensionRequest("$NOW"), SmartFoxQueueType.IMMEDIATE);
        // With no queue named, a request made offline is not kept; it leaves just the "Queued:
        // NONE" line in the log.
        Connection.Send(new ExtensionRequest("$NEVER"));
        Game.World.Network.IsReachable = firstAttemptWorks;
        Connection.Connect();
        Game.WaitUntil(() => attempts == 1);
        Game.World.Network.IsReachable = true;
        // If the first attempt worked, this call finds a live connection and must not send $NOW
        // again.
        Connection.Connect();
        Game.WaitUntil(() => Connection.Client.IsConnected);
        Connection.Login();
        Game.WaitUntilLoggedIn();

        Assert.Equal(expected, string.Join(' ', Wire.Sent.Select(WireTap.CommandOf).Where(names.Contains!)));
        Assert.True(Game.World.Log.Contains("Queued: NONE"));
        // Neither the reset nor a failed attempt counts as losing a connection.
        Assert.Equal(0, losses);
    }

    [Fact]
    public void A_logout_while_offline_is_confirmed_at_once()
    {
        List<ServerEvent?> results = [];
        Game.Get<SmartFoxLogoutResultSignal>().AddListener(results.Add);
        Connection.Reset();

        // The result is dispatched within this call, with no event attached, because there is no
        // server to answer.
        Connection.Logout();

        Assert.Null(Assert.Single(results));
    }

    [Fact]
    public void Settings_that_arrive_after_the_login_are_taken_once_and_can_be_saved()
    {
        Reply(ServerAction.Login, new() { { WireKey.UserId, 7 }, { WireKey.UserName, "7" } });
        // A login reply without settings leaves a settings object that has no data, and saving it
        // sends nothing, so the server's stored values are not overwritten.
        Assert.Null(Connection.Settings!.Data);
        Assert.Equal("", Sent(Connection.SaveSettings));

        SetOwnVariable("settings", new ServerObject { { "sound", 0 } });
        Assert.Equal(0, Game.Get<IAudioModel>().MasterVolume);
        Connection.Settings.TableChat = 1;
        // Only the first settings to arrive are taken. Had this second set been accepted, sound
        // would be 1 and the local tableChat value could be lost; the saved request shows sound=0
        // tableChat=1.
        SetOwnVariable("settings", new ServerObject { { "sound", 1 } });

        Assert.Equal("$SUS sound=0 tableChat=1", Sent(Connection.SaveSettings));
    }

    [Fact]
    public void The_keep_alive_beats_only_while_connected_and_a_pause_is_reported()
    {
        Assert.Equal("$OAP ps=True", Sent(() => Game.Stage.IsPaused = true));
        Game.Advance(20);
        // Two beats in 20 seconds make about one every ten, so the 10 seconds after the reset
        // would include one if the beat still ran. A request sent offline would log "Queued".
        Assert.Equal(2, Wire.Requests("$CT").Count);

        // The lobby, which a real loss would take away, has requests of its own.
        Game.Get<IViewManagerService>().DestroyAll();
        Connection.Reset();
        Game.Advance(10);

        Assert.False(Game.World.Log.Contains("Queued"));
    }

    [Fact]
    public void An_idle_pump_allocates_nothing()
    {
        Game.Get<IViewManagerService>().DestroyAll();
        // Tearing down the views may allocate, so that work is given a second to finish before
        // measuring starts.
        Game.Advance(1);

        // The counter covers this thread only, which suffices because Update is called directly on
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Game.Stage.Update();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_purchase_goes_out_with_empty_texts_and_its_receipt_stays_out_of_the_log()
    {
        Assert.Equal("$MBP id='a' tid='b' r='' fw='' p='google'", Sent(() => Connection.PurchaseCompleted("a", "b", null, null)));

        Reply("$MBP", new() { { "r", "secret-receipt" } });

        Assert.True(Game.World.Log.Contains("OnExtensionResponse: $MBP"));
        Assert.False(Game.World.Log.Contains("secret-receipt"));
    }

    [Fact]
    public void A_response_ends_at_the_command_that_owns_it_unless_that_one_runs_on()
    {
        // Both commands are added to the chain for extension responses, with Marks behind
        // RunsOnOnce. Marks overwrites Email with the command name, so an unchanged Email shows
        // that the chain ended before it.
        Game.Game.Bootstrap.Context.CommandBinder.Bind<SmartFoxExtensionResponseSignal>().To<RunsOnOnce>().To<Marks>();

        Reply("$S", new() { { "email", "a@example.com" } });
        Reply("$ONCE", []);
        // $S was ended by the command that read the email, and $ONCE by RunsOnOnce. Had either run
        // on, Email would now hold the command's name.
        Assert.Equal("a@example.com", Connection.Email);

        Reply("$ONCE", new() { { "runOn", true } });
        Assert.Equal("$ONCE", Connection.Email);
    }

    private sealed class RunsOnOnce() : ExtensionResponseCommand("$ONCE")
    {
        protected override void Handle(ServerObject data)
        {
            // Handling a response ends the chain unless RunOn is called, so the flag in the data
            // decides whether Marks gets its turn.
            if (data.GetBool("runOn"))
                RunOn();
        }
    }

    private sealed class Marks : Wiring.Commands.Command<string>
    {
        public required ISmartFoxService Connection { get; init; }

        protected override void Execute(string command) => Connection.Email = command is "$S" or "$ONCE" ? command : Connection.Email;
    }
}
