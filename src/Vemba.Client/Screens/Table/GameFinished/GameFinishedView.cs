namespace Vemba.Client.Screens.Table.GameFinished;

/// <summary>The result of a game, and the choice between another one and leaving.</summary>
public sealed class GameFinishedView : View
{
    /// <summary>The server's record of the result.</summary>
    public ServerObject? Data { get; set; }

    /// <summary>Where the card game words the result.</summary>
    public Column Container { get; } = new(justify: Align.Center) { MinSize = new(0, 64) };

    public CountdownBar TimerBar { get; } = new();
    public TextButton QuitButton { get; } = Buttons.Negative(N_("Çık"));
    public TextButton AcceptButton { get; } = Buttons.Positive(N_("Tamam"));

    protected override Node Build() => new Dialog(width: 620, new Caption(N_("Oyun Sonlandı"), Theme.Title))
    {
        Art.Picture("Store-Chips3").Sized(128, 112),
        Container,
        TimerBar,
        Buttons.Bar(AcceptButton, QuitButton),
    };
}
