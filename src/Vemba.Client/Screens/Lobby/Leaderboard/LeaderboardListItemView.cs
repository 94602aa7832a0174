/*
 * Lays out one line of a leaderboard from a rank and a profile that are fixed at construction. The
 * row sets no text itself: its mediator reads Order and Item and fills the labels and the picture.
 */
namespace Vemba.Client.Screens.Lobby.Leaderboard;

/// <summary>One player's row. The first three wear a medal in place of their number.</summary>
public sealed class LeaderboardListItemView(int order, IBasicProfileInfo item) : View
{
    private const float RankWidth = 56;

    /// <summary>The rank in this list, from 1.</summary>
    public int Order => order;

    public IBasicProfileInfo Item => item;

    public Label OrderText { get; } = new(Theme.Figure.Colored(Theme.InkSoft), Align.Center);

    public Avatar ProfilePicture { get; } = new(52);

    public Label NameText { get; } = new(Theme.Strong) { Overflow = Overflow.Ellipsis };

    public Label PointsText { get; } = new(Theme.Figure, Align.End);

    private string? Medal => order switch
    {
        1 => "Badge-Gold",
        2 => "Badge-Silver",
        3 => "Badge-Bronze",
        _ => null,
    };

    /// <summary>
    /// Ranks 1 to 3 put the medal in the first column and leave OrderText out of the row; rank 4 on
    /// shows the label at the same width, so the names line up. Stripe takes an index from 0, hence
    /// rank 1 passes 0.
    /// </summary>
    protected override Node Build() => Lists.Row(
        Medal is null ? OrderText.Wide(RankWidth) : Art.Picture(Medal).Sized(RankWidth),
        ProfilePicture,
        NameText.Growing(),
        PointsText,
        Art.Picture("Money-Chip").Sized(28)).With(row => row.Background = Lists.Stripe(order - 1));
}
