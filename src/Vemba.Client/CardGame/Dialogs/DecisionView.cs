using Vemba.Client.Screens.Table;

namespace Vemba.Client.CardGame.Dialogs;

/// <summary>A timed question in the middle of the table. It dims nothing, because the answer lies in the player's cards.</summary>
public abstract class DecisionView : View
{
    private const float TimerWidth = 505;
    private const float DialogWidth = 580;

    public CountdownBar Timer { get; } = new(TimerWidth);

    protected Node Ask(Phrase title, Node choices) => TableLayout.Board(
        new Dialog(DialogWidth, new Caption(title, Theme.Title)) { choices, Timer.Aligned(Align.Center) }
            .Modeless().At(TableLayout.Prompt).OnLayer(Layers.CardTable));
}
