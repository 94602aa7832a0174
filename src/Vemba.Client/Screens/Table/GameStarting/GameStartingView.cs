namespace Vemba.Client.Screens.Table.GameStarting;

/// <summary>Announces the next game and counts down to it.</summary>
public sealed class GameStartingView : View, IKeyedScreen
{
    public CountdownBar TimerBar { get; } = new();
    public TextButton StartNowButton { get; } = Buttons.Positive(N_("Devam"));
    public TextButton QuitButton { get; } = Buttons.Negative(N_("Çıkış"));
    public TextButton OkButton { get; } = Buttons.Positive(N_("Tamam"));

    /// <summary>Only a player who does not own the table is shown "Tamam", which dismisses the announcement without acting.</summary>
    public Button? DismissButton => OkButton;

    public Button? DefaultButton => OkButton;

    protected override Node Build() => new Dialog(width: 620, new Caption(N_("Oyun Başlıyor"), Theme.Title))
    {
        new Row(Theme.Gap, justify: Align.Center) { Suit("Suit-Spades"), Suit("Suit-Hearts"), Suit("Suit-Clubs"), Suit("Suit-Diamonds") },
        new Caption(N_("Oyun kısa bir süre içinde başlayacak"), Theme.Lead, Align.Center) { Wrap = true },
        TimerBar,
        Buttons.Bar(StartNowButton, OkButton, QuitButton),
    };

    private static Image Suit(string picture) => Art.Picture(picture).Sized(52);
}
