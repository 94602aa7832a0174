/*
 * Builds a dialog with two lists under a tab bar, of which one shows at a time. Its mediator fills
 * both lists at the opening and calls ShowPage when a tab is clicked.
 */
namespace Vemba.Client.Screens.Lobby.Leaderboard;

/// <summary>The richest players, and the player's friends, on a tab each.</summary>
public sealed class LeaderboardView() : SlidingDialogView(N_("Sıralama"), width: 720, height: 700)
{
    public Tab Top25Button { get; } = new(N_("Top 25")) { IsOn = true };
    public Tab FriendsButton { get; } = new(N_("Arkadaşlar"));
    public ListWell Top25Container { get; } = new("Icon-Trophy", N_("Sıralama henüz hazır değil."));
    /// <summary>
    /// Starts hidden to match Top25Button, which starts on; change the opening tab in both places.
    /// </summary>
    public ListWell FriendsContainer { get; } = new ListWell("Icon-Users", N_("Arkadaş edindikçe burada yarışırsınız.")).Hidden();

    public void ShowPage(ListWell page)
    {
        Top25Container.Active = page == Top25Container;
        FriendsContainer.Active = page == FriendsContainer;
    }

    protected override Node Build() =>
        Sheet.Holding(new TabBar(Top25Button, FriendsButton), Top25Container.Growing(), FriendsContainer.Growing());
}
