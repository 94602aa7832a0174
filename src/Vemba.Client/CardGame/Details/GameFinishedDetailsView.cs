namespace Vemba.Client.CardGame.Details;

/// <summary>The sentence that says who has won, and how much.</summary>
public sealed class GameFinishedDetailsView : DockedView
{
    public ServerObject? Data { get; set; }
    public Label Text { get; } = new(Theme.Lead, Align.Center) { Wrap = true };

    protected override Node Build() => Text.Fill();
}
