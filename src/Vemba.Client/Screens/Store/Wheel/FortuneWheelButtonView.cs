namespace Vemba.Client.Screens.Store.Wheel;

/// <summary>The lobby's little wheel. It shakes while a spin is free, and counts down to the next one otherwise.</summary>
public sealed class FortuneWheelButtonView : View
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakeDegrees = 30;

    public FortuneWheelButtonView() => Button = new LobbyTile(Whell, new Row { LabelText, TimerText });

    public Button Button { get; }

    public Image Whell { get; } = Art.Picture("Wheel-Button");

    public Label TimerText { get; } = new(Theme.NoteOnDark) { Text = "08:00:00" };

    public Label LabelText { get; } = new Caption(N_("Çevir Kazan"), Theme.NoteOnDark).Hidden();

    public void Animate(bool run) => Whell.Beckon(run, () => Whell.ShakeRotation(ShakeSeconds, ShakeDegrees, vibrato: 1).Loop());

    protected override Node Build() => Button;
}
