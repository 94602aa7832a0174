namespace Vemba.Client.Screens.Lobby.Leaderboard;

/// <summary>One tab of the leaderboard: its players by chips, or a note that it has none.</summary>
public sealed class RankingPage : Panel
{
    private readonly Node _emptyNote;

    public RankingPage(string emptyIcon, Phrase emptyText)
        : base(Theme.Well, Theme.GapSmall)
    {
        _emptyNote = Lists.EmptyNote(emptyIcon, emptyText);
        this.Holding(Scroller.Fill(), _emptyNote);
    }

    public ScrollView Scroller { get; } = Lists.Column();

    public void Rank(IEnumerable<IBasicProfileInfo> players)
    {
        var ranked = players.OrderByDescending(player => player.Points);
        Scroller.Content.Add(ranked.Select((player, index) => new LeaderboardListItemView(index + 1, player)));
        _emptyNote.Active = Scroller.Content.Children.Count == 0;
    }
}
