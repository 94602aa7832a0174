/*
 * Follows a connection from the first attempt to its loss, with the network and the clock both
 * scripted. Play and Say deliver a server message and return the events it raised, After lets time
 * pass and returns the events of that span, and Pump only collects what is waiting. No test
 * sleeps, so the time limits can be checked to the millisecond. Requests hands over what the
 * client has sent since it was last asked, which is why one call must not be repeated for the same
 * request.
 */
using Microsoft.Extensions.Logging;
using Vemba.Net.Protocol;
using Vemba.Net.Transport;

namespace Vemba.Net.Tests;

public sealed class ConnectionTests
{
    /// <summary>
    /// The smallest step used around a limit: nothing may happen at the limit less this, and the
    /// event must come once it is added.
    /// </summary>
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(1);

    [Fact]
    public void The_handshake_makes_the_connection_and_sets_its_limits()
    {
        using var server = new ScriptedServer();
        server.Connect();
        // During the handshake a second Connect and an early Send have no effect: one request goes
        // out, no second link is opened and the attempt carries on.
        server.Client.Connect("elsewhere", 1);
        server.Client.Send(new LogoutRequest());
        Assert.Equal("1.8.6", Assert.Single(server.Requests()).Parameters.GetUtfString("api"));
        Assert.False(server.Network.TryAccept(out _));
        Assert.Empty(server.Pump());
        Assert.True(server.Client.IsConnecting);

        var events = server.Say(ServerAction.Handshake, new() { { "tk", "t" }, { "ct", 100 }, { "ms", 200 } });
        Assert.True(events.Only<ConnectionEvent>().Success);

        var noise = new byte[300];
        new Random(1).NextBytes(noise);
        // The 200 in "ms" limits the size after compression. 300 zero bytes shrink well below it,
        // while 300 random bytes do not shrink at all. The fixed seed keeps the noise the same in
        // each run.
        server.Client.Send(new ExtensionRequest("fits once compressed", new() { { "b", new byte[300] } }));
        server.Client.Send(new ExtensionRequest("too large", new() { { "b", noise } }));
        Assert.Equal("fits once compressed", Assert.Single(server.Requests()).Parameters.GetUtfString("c"));
        Assert.Single(server.Log.At(LogLevel.Error));
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("closed")]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("abandoned")]
    public void A_failed_attempt_is_reported_once_and_can_be_repeated(string failure)
    {
        using var server = new ScriptedServer();
        server.Network.IsReachable = failure != "unreachable";
        server.Connect();
        switch (failure)
        {
            case "closed": server.Link.Dispose(); break;
            case "refused": server.Link.Send(ServerMessage.Error(ServerAction.Handshake, ServerErrorCode.ApiTooOld)); break;
            case "abandoned": server.Client.Disconnect(); break;
            case "silent":
                Assert.Empty(server.After(TimeSpan.FromSeconds(10) - Moment));
                // Only the clock moves here; the event is left for the shared Pump below, which
                // reports a failure for all five cases.
                server.Time.Advance(Moment);
                break;
        }

        Assert.False(server.Pump().Only<ConnectionEvent>().Success);
        // A timer left running from the failed attempt would raise a second event within this
        // minute.
        Assert.Empty(server.After(TimeSpan.FromMinutes(1)));

        server.Network.IsReachable = true;
        server.Connect();
        Assert.True(server.Play("handshake reply").Only<ConnectionEvent>().Success);
    }

    [Theory]
    [InlineData("cut", "unknown")]
    [InlineData("kicked", "kick")]
    [InlineData("own", "manual")]
    [InlineData("bad frame", "unknown")]
    [InlineData("bad record", "unknown")]
    public void A_lost_connection_is_reported_once_with_its_reason(string loss, string reason)
    {
        using var server = ScriptedServer.LoggedIn();
        switch (loss)
        {
            case "cut": server.Network.Cut(); break;
            case "kicked": server.Link.SendBytes(Vector.Named("disconnection reason").Frame); break;
            case "own": server.Client.Disconnect(); break;
            case "bad frame": server.Link.SendBytes("HTTP/1.1 400"u8.ToArray()); break;
            // A well-formed message whose room is a number where a record is expected, so it fails
            // after the frame itself has been decoded.
            case "bad record": server.Link.Send(new ServerMessage(ServerAction.JoinRoom, new() { { "r", 5 } })); break;
        }

        Assert.Equal(reason, server.Pump().Only<ConnectionLostEvent>().Reason);
        Assert.Equal((false, null, LinkState.Closed), (server.Client.IsConnected, server.Client.MySelf, server.Link.State));
        // Only data that could not be understood leaves a warning; a cut, a kick or an own
        // disconnect does not.
        Assert.Equal(loss.StartsWith("bad", StringComparison.Ordinal), server.Log.At(LogLevel.Warning).Any());

        server.Client.Disconnect();
        Assert.Empty(server.After(TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void Pings_measure_the_round_trip_and_notice_a_silent_server()
    {
        using var server = ScriptedServer.LoggedIn();
        server.After(ServerClient.PingInterval);
        Assert.Equal(ServerAction.Ping, Assert.Single(server.Requests()).Action);
        // The answer is held back for 85 ms of scripted time, which must come out as the lag.
        server.Time.Advance(TimeSpan.FromMilliseconds(85));
        Assert.Equal(85, server.Play("ping").Only<PingPongEvent>().LagValue);

        server.Network.Stall();
        server.After(ServerClient.PingInterval);
        // The stalled network lets no ping through to the server, yet the client's wait starts all
        // the same and ends exactly 30 seconds later.
        Assert.Empty(server.Requests());
        Assert.Empty(server.After(TimeSpan.FromSeconds(30) - Moment));
        Assert.Equal("unknown", server.After(Moment).Only<ConnectionLostEvent>().Reason);
    }

    [Fact]
    public void A_pong_that_waited_for_a_late_pump_still_counts()
    {
        using var server = ScriptedServer.LoggedIn();
        server.After(ServerClient.PingInterval);
        server.Link.Send(new ServerMessage(ServerAction.Ping));

        // The pong arrived in time but is read five minutes later, so waiting data has to be
        // handled before the timeout is judged.
        server.After(TimeSpan.FromMinutes(5)).Only<PingPongEvent>();

        Assert.True(server.Client.IsConnected);
    }
}
