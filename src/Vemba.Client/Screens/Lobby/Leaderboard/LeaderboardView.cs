namespace Vemba.Client.Screens.Lobby.Leaderboard;

/// <summary>The richest players, and the player's friends, on a tab each.</summary>
public sealed class LeaderboardView : View
{
    private const float HiddenY = -400;

    private readonly Dialog _dialog;

    public LeaderboardView() => _dialog = new(720, new Caption(N_("Sıralama"), Theme.Title), CloseButton, height: 700);

    public Node Container => _dialog.Frame;

    public Button Overlay { get; } = Buttons.Overlay();

    public Button CloseButton { get; } = Buttons.Close();

    public Tab Top25Button { get; } = new(N_("Top 25")) { IsOn = true };

    public Tab FriendsButton { get; } = new(N_("Arkadaşlar"));

    public RankingPage Top25Container { get; } = new("Icon-Trophy", N_("Sıralama henüz hazır değil."));

    public RankingPage FriendsContainer { get; } = new RankingPage("Icon-Users", N_("Arkadaş edindikçe burada yarışırsınız.")).Hidden();

    public void ShowPage(RankingPage page) =>
        (Top25Container.Active, FriendsContainer.Active) = (page == Top25Container, page == FriendsContainer);

    public void AnimateIn()
    {
        this.FadeIn();
        Container.Y = HiddenY;
        Container.MoveYTo(0, Effects.FadeSeconds).Eased(Ease.OutBack);
    }

    public void AnimateOut(Action then)
    {
        this.FadeOut(then);
        Container.KillTweens();
        Container.MoveYTo(HiddenY, Effects.FadeSeconds).Eased(Ease.OutBack);
    }

    protected override Node Build() =>
        _dialog.Holding(new TabBar(Top25Button, FriendsButton), Top25Container.Growing(), FriendsContainer.Growing()).Over(Overlay);
}
