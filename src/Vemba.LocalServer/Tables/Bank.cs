using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Tables;

/// <summary>A table's chips. Each seat puts up the stake and the winners share the four; the house feeds the pot.</summary>
internal sealed class Bank(Table table, World world)
{
    public const string PotVariable = "CKP";

    private const int WinnersPerGame = 2;

    /// <summary>Every game adds to the pot, for each of those who may break it, the stake divided by this.</summary>
    private const int PotShareDivisor = 20;

    public int Pot => table.Room.Variables.GetInt(PotVariable);

    private int Stake => table.Settings.Stake;

    public bool CanAfford(User user) => user.Account.Chips >= Stake;

    public void TakeStake(User player)
    {
        player.Account.AddChips(-Stake);
        player.Account.Staked = Stake;
        world.AccountChanged(player.Account, UserVariables.Chips);
    }

    public void ReturnStake(User player)
    {
        player.Account.ReturnStake();
        world.AccountChanged(player.Account, UserVariables.Chips);
    }

    /// <summary>The stake stays with the seat, for whoever plays on there.</summary>
    public void ForfeitStake(User player)
    {
        player.Account.Staked = 0;
        world.Accounts.MarkChanged();
    }

    public void OpenGame()
    {
        foreach (var player in table.Seats.Players)
            TakeStake(player);
        FeedPot(games: 1);
        table.Seats.Publish();
    }

    public void FeedPot(int games) => SetPot(int.CreateSaturating(Pot + (long)games * (Stake / PotShareDivisor * WinnersPerGame)));

    /// <summary>Pays the winners, and counts the game for all who sat at its end.</summary>
    public void Settle(GameResult result)
    {
        var brokenPot = result.BreaksPot ? Pot : 0;
        foreach (var player in table.Seats.Players)
        {
            var won = table.Seats.SeatOf(player)?.Side == result.Winners;
            player.Account.Record.Count(won, won ? brokenPot : 0);
            player.Account.Staked = 0;
            player.Account.AddChips(won ? ((long)Stake * Seat.Count + brokenPot) / WinnersPerGame : 0);
            world.AccountChanged(player.Account, UserVariables.Chips, UserVariables.PlayedGames);
        }

        if (result.BreaksPot)
            SetPot(0);
        table.Seats.Publish();
    }

    private void SetPot(int chips)
    {
        table.Room.Variables.Set(PotVariable, chips);
        world.Rooms.Publish(table.Room, PotVariable);
    }
}
