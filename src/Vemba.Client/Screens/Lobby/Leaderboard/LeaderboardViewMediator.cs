/*
 * Wires the dialog's buttons, fills both tabs from the services and then slides the dialog in.
 * Closing runs the other way: AnimateOut gets Close as its callback.
 */
namespace Vemba.Client.Screens.Lobby.Leaderboard;

/// <summary>Ranks the lists that the services hold at the opening; it asks the server nothing.</summary>
public sealed class LeaderboardViewMediator : ScreenMediator<LeaderboardView>
{
    public required ILeaderboardService LeaderboardService { get; init; }
    public required IFriendsService FriendsService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.Overlay, () => View.AnimateOut(Close));
        OnClick(View.CloseButton, () => View.AnimateOut(Close));
        OnClick(View.Top25Button, () => View.ShowPage(View.Top25Container));
        OnClick(View.FriendsButton, () => View.ShowPage(View.FriendsContainer));
        View.Top25Container.Show(Ranked(LeaderboardService.GetLeaderboard()));
        View.FriendsContainer.Show(Ranked(FriendsService.GetFriends()));
        View.AnimateIn();
    }

    /// <summary>
    /// The sort is stable, so players with equal points keep the service's order and still get
    /// successive ranks: points 50, 90, 50 give ranks 2, 1, 3.
    /// </summary>
    private static IEnumerable<Node> Ranked(IEnumerable<IBasicProfileInfo> players) =>
        players.OrderByDescending(player => player.Points).Select((player, index) => new LeaderboardListItemView(index + 1, player));
}
