/*
 * Lays out a dialog with three bands: player headers by team, a scrolling list of hands, and the
 * totals. Build places the parts; the mediator fills the headers, calls AddHand for each hand in
 * order and sets the total labels. Headers, rows and totals share LabelWidth and split the rest
 * evenly between the teams, which is what keeps their columns in line.
 */
namespace Vemba.Client.Screens.Table.Scoreboard;

/// <summary>The score of the two partnerships, hand by hand, under the pictures of their players.</summary>
public sealed class ScoreboardView : View, IKeyedScreen
{
    /// <summary>The width of the margin in which the rows are named.</summary>
    internal const float LabelWidth = 104;

    private static readonly TextStyle TotalStyle = Theme.Title with { Size = 32 };

    public TextButton CloseButton { get; } = Buttons.Negative(N_("KAPAT"));

    public Button? DismissButton => CloseButton;
    public Label TotalScoreTeam1 { get; } = new(TotalStyle, Align.Center);
    public Label TotalScoreTeam2 { get; } = new(TotalStyle, Align.Center);

    /// <summary>One for each seat, in seat order.</summary>
    public IReadOnlyList<ScoreboardHeader> UserContainer { get; } = [new(), new(), new(), new()];

    public ScrollView ScoreScroller { get; } = Lists.Column(Theme.GapTiny);

    public void AddHand(string name, int team1, int team2)
    {
        // Counted before the row is added: the first hand finds 0 children and is shaded, the
        // second finds 1 and stays plain.
        var isOdd = ScoreScroller.Content.Children.Count % 2 == 0;
        ScoreScroller.Content.Add(new ScoreboardRow(name, team1, team2) { Background = isOdd ? Theme.Slip : null });
    }

    protected override Node Build() => new Dialog(width: 780, new Caption(N_("Skor"), Theme.Title))
    {
        // Indices 0 and 2 are slots 1 and 3, the first team; indices 1 and 3 are slots 2 and 4,
        // the second.
        Line(
            Art.Icon("Icon-Scoreboard", 56, Theme.BrassDeep),
            Team(UserContainer[0], UserContainer[2]),
            Team(UserContainer[1], UserContainer[3])),
        Lists.InWell(ScoreScroller).Tall(252),
        Line(new Caption(N_("=SKOR="), Theme.StrongOnDark, Align.Center), TotalScoreTeam1, TotalScoreTeam2)
            .Tall(Theme.ControlHeight)
            .With(totals => totals.Background = Theme.Pill)
            .With(totals => totals.BackgroundTint = Theme.Walnut),
        CloseButton.Aligned(Align.Center),
    };

    private static Row Line(Node label, Node team1, Node team2) =>
        new Row { label.Wide(LabelWidth), team1.Growing(), team2.Growing() }.With(row => row.Padding = Insets.Symmetric(Theme.GapSmall, 0));

    private static Row Team(Node first, Node second) =>
        new Row { first.Growing(), second.Growing() }.On(Theme.Well, Theme.GapTiny).Inset(Insets.Symmetric(Theme.GapTiny, 0));
}
