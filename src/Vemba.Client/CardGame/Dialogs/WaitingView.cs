using Vemba.Client.Screens.Table;

namespace Vemba.Client.CardGame.Dialogs;

/// <summary>Says what the table is waiting for, over a row of blips.</summary>
public sealed class WaitingView : View
{
    private const int BlipCount = 3;
    private const float PlaqueWidth = 460;

    public Label Text { get; } = new(Theme.LeadOnDark, Align.Center) { Wrap = true };
    public Blips Blips { get; } = new(BlipCount, Color.White);

    protected override Node Build() => TableLayout.Board(
        new Column(Theme.Gap) { Text, Blips }
            .On(Theme.Plaque, Theme.GapLarge).Wide(PlaqueWidth).At(0, TableLayout.Trick.Position.Y));
}
