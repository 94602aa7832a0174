/*
 * Looks for broken state by flooding the server with random requests, and for requests that go
 * without an answer. The storm test picks a player, lets Act send something, moves the clock and
 * then compares the room of each client at a table with the server's own view through
 * AgreesWithServer. The last test goes round TestServer and feeds a RequestRouter directly over an
 * in-memory link, because it needs a handler that throws.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Tables;
using Vemba.Net.Protocol;
using Vemba.Net.Transport;

namespace Vemba.LocalServer.Tests;

public sealed class StormTests
{
    /// <summary>
    /// $JR stands here twice, which gives it two chances in twelve.
    /// </summary>
    private static readonly string[] Commands = ["$PN", "$JR", "$JR", "$STP", "$SWR", "$SG", "$GP", "$KUFG", "$KU", "$RDR", "$GRC", "$PC"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Any_run_of_requests_leaves_clients_and_server_agreed_and_nothing_behind(int seed)
    {
        // The seed drives both the server and the choice of requests, so a failing run can be
        // repeated.
        using var test = new TestServer(options => options with { Seed = seed, StartingChips = 1_000_000 });
        var random = new Random(seed);
        var tables = test.Server.Tables.Count;
        var players = Enumerable.Range(0, 6).Select(_ => test.InSalon()).ToList();

        for (var step = 0; step < 1000; step++)
        {
            Act(players[random.Next(players.Count)]);
            // Zero, one or two seconds; at zero no time passes, so the next request meets the
            // table in the same moment.
            test.Wait(random.Next(3));
            Assert.All(players.Where(player => player.Game is not null), AgreesWithServer);
            Assert.All(test.Server.Tables.Where(table => table.Hand is not null), table => Assert.Equal(4, table.Players.Count));
        }

        // Guards against an empty success: if no game had got as far as $MCW, the checks above
        // would have proved little.
        Assert.Contains(players, player => player.Commands.Contains("$MCW"));
        players.ForEach(player => player.Client.Disconnect());
        test.Pump();
        Assert.Null(test.Server.TimeUntilDue);
        // Comparing with a repeated value checks the number of tables as well as their phases.
        Assert.Equal(Enumerable.Repeat(TablePhase.Waiting, tables), test.Server.Tables.Select(table => table.Phase));

        void Act(Player player)
        {
            if (player.Game is not null && random.Next(10) == 0)
            {
                player.Leave();
                return;
            }

            var room = player.Client.Rooms[random.Next(player.Client.Rooms.Count)].Name;
            // Each request carries all the fields, whether its command reads them or not, and some
            // values are out of range: slotId runs from 0 to 5 while seats run from 1 to 4.
            player.Send(Commands[random.Next(Commands.Length)], new()
            {
                { "roomId", room },
                { "roomName", room },
                { "userName", players[random.Next(players.Count)].Name },
                { "slotId", random.Next(6) },
                { "cardNo", random.Next(-1, 54) },
                { "count", random.Next(14) },
                { "isSpectator", random.Next(3) == 0 },
                { "isPause", random.Next(2) == 0 },
                { "response", random.Next(2) == 0 },
            });
        }
    }

    [Fact]
    public void A_request_that_a_client_waits_for_is_answered_however_little_it_says()
    {
        using var test = new TestServer();
        var player = test.Guest();

        // Events are cleared before each command, so an earlier answer cannot stand in for a
        // missing one.
        Assert.All("$CGR $PN $JR $STP $CAPTCHA $G2U $FP $GM $GUI $WLMP $MPL $MBP $VOF $GTM $GUCS $SIU $LSU".Split(' '), command =>
        {
            player.Events.Clear();
            Assert.NotEmpty(player.Send(command).Commands);
        });
    }

    [Fact]
    public void A_request_whose_handler_fails_is_answered_too()
    {
        var network = new MemoryNetwork();
        using var link = network.Connect("", 0);
        Assert.True(network.TryAccept(out var accepted));
        var connection = new Connection(accepted);
        var router = new RequestRouter(NullLogger.Instance);
        router.Add(ServerAction.Invite, (RequestHandler)((_, _) => throw new InvalidOperationException()));

        router.Route(new User(1, new() { UserName = "1", ScreenName = "A" }) { Connection = connection }, new(ServerAction.Invite));
        connection.Flush();

        Assert.True(link.TryReceive(out var answer));
        Assert.Equal("$SM", answer.Parameters.GetUtfString(WireKey.Command));
    }

    private static void AgreesWithServer(Player player)
    {
        var (room, table) = (player.Game!, player.Table);
        Assert.Equal(table.Players.Values.Concat(table.Spectators).Order(), room.Users.Select(user => user.Name).Order());
        Assert.Equal(table.OwnerSeat, room.Variables.GetInt("rosi"));
        // Free seats are compared too: the client must show an empty name there.
        for (var seat = 1; seat <= 4; seat++)
            Assert.Equal(table.Players.GetValueOrDefault(seat, ""), room.Variables.GetObject($"slot{seat}")!.GetUtfString("userName"));
    }
}
