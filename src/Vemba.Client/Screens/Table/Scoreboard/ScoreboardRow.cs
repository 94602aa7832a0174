/*
 * Lines up a hand's name and two team scores, with the name as wide as the scoreboard's label
 * margin.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Table.Scoreboard;

/// <summary>What each partnership scored in one hand.</summary>
public sealed class ScoreboardRow : Row
{
    public ScoreboardRow(string name, int team1, int team2)
    {
        Height = Theme.SmallControlHeight;
        this.Holding(new Label(Theme.Note, Align.Center) { Text = name }.Wide(ScoreboardView.LabelWidth), Cell(team1), Cell(team2));
    }

    /// <summary>
    /// Both cells grow by 1 and so share the remaining width equally; only scores below zero change
    /// colour.
    /// </summary>
    private static Label Cell(int score) => new(score < 0 ? Theme.Figure.Colored(Theme.CoralDeep) : Theme.Figure, Align.Center)
    {
        Text = CasualNumberHelper.ToPlain(score),
        Grow = 1,
    };
}
