namespace Vemba.Client.Screens.Store.Videos;

/// <summary>The lobby's television. It pulses while a video is ready.</summary>
public sealed class RewardedVideoButtonView : View
{
    private const float PulseScale = 1.2f;

    public RewardedVideoButtonView() => Button = new(ButtonView, new Caption(N_("İzle Kazan"), Theme.NoteOnDark));

    public Image ButtonView { get; } = Art.Picture("Store-Video");

    public LobbyTile Button { get; }

    public void Animate(bool run)
    {
        if (run == ButtonView.IsAnimating)
            return;

        ButtonView.KillTweens();
        ButtonView.Scale = Vector2.One;
        if (run)
            ButtonView.ScaleTo(PulseScale, 1).Loop(yoyo: true);
    }

    protected override Node Build() => Button;
}
