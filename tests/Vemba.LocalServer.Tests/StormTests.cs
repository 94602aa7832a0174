using Vemba.LocalServer.Tables;

namespace Vemba.LocalServer.Tests;

public sealed class StormTests
{
    private static readonly string[] Commands = ["$PN", "$JR", "$JR", "$STP", "$SWR", "$SG", "$GP", "$KUFG", "$KU", "$RDR", "$GRC", "$PC"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Any_run_of_requests_leaves_clients_and_server_agreed_and_nothing_behind(int seed)
    {
        using var test = new TestServer(options => options with { Seed = seed, StartingChips = 1_000_000 });
        var random = new Random(seed);
        var tables = test.Server.Tables.Count;
        var players = Enumerable.Range(0, 6).Select(_ => test.InSalon()).ToList();

        for (var step = 0; step < 1000; step++)
        {
            Act(players[random.Next(players.Count)]);
            test.Wait(random.Next(3));
            Assert.All(players.Where(player => player.Game is not null), AgreesWithServer);
            Assert.All(test.Server.Tables.Where(table => table.Hand is not null), table => Assert.Equal(4, table.Players.Count));
        }

        Assert.Contains(players, player => player.Commands.Contains("$MCW"));
        players.ForEach(player => player.Client.Disconnect());
        test.Pump();
        Assert.Null(test.Server.TimeUntilDue);
        Assert.Equal(Enumerable.Repeat(TablePhase.Waiting, tables), test.Server.Tables.Select(table => table.Phase));

        void Act(Player player)
        {
            if (player.Game is not null && random.Next(10) == 0)
            {
                player.Leave();
                return;
            }

            var room = player.Client.Rooms[random.Next(player.Client.Rooms.Count)].Name;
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

    private static void AgreesWithServer(Player player)
    {
        var (room, table) = (player.Game!, player.Table);
        Assert.Equal(table.Players.Values.Concat(table.Spectators).Order(), room.Users.Select(user => user.Name).Order());
        Assert.Equal(table.OwnerSeat, room.Variables.GetInt("rosi"));
        for (var seat = 1; seat <= 4; seat++)
            Assert.Equal(table.Players.GetValueOrDefault(seat, ""), room.Variables.GetObject($"slot{seat}")!.GetUtfString("userName"));
    }
}
