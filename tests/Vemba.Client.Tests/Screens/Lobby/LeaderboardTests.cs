/*
 * Fills the services for the leaderboard and for friends with known players, opens the board and
 * reads the rows of both tabs as text, then checks which clicks close it.
 */
using Vemba.Client.Screens.Lobby.Leaderboard;
using Vemba.Client.Server.Friends;
using Vemba.Client.Server.Leaderboard;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class LeaderboardTests
{
    [Fact]
    public void Each_tab_ranks_its_players_by_chips_and_only_a_click_beside_the_board_closes_it()
    {
        using var game = new GameDriver().LogIn();
        // The players are given out of order, so the ranks 1 to 3 must come from sorting by
        // points. 12,500 is shortened to 12.5K, while 900 stays as it is.
        game.Get<ILeaderboardService>().SetLeaderboard([Player("Ali", 500), Player("Ece", 12_500), Player("Can", 900)]);
        game.Get<IFriendsService>().SetFriends([new(new() { { "name", "Gül" }, { "point", 70 } })]);
        game.Click(game.Lobby().LeaderboardButton);
        var board = game.WaitFor<LeaderboardView>();
        game.Advance(1);

        Assert.Equal(["1 Ece 12.5K", "2 Can 900", "3 Ali 500"], Rows());
        game.Click(board.FriendsButton);
        // A click in the middle of the board must leave it open; the rows read afterwards show
        // that it did.
        game.Click(board.Container.ScreenBounds.Center);
        game.Advance(1);
        Assert.Equal(["1 Gül 70"], Rows());

        // This point lies near the left edge of the stage, outside the board.
        game.Click(new Vector2(20, 400));
        game.WaitUntilGone<LeaderboardView>();

        static LeaderboardItemHelper Player(string name, int chips) => new(new() { { "screenName", name }, { "point", chips } });

        IEnumerable<string> Rows() =>
            game.All<LeaderboardListItemView>().Select(row => $"{row.OrderText.Text} {row.NameText.Text} {row.PointsText.Text}");
    }
}
