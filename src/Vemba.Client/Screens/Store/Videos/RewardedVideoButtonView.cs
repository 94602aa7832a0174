/*
 * Builds the lobby tile from a picture and a caption; its owner switches the pulse through
 * Animate, which works on the picture alone and leaves the caption still.
 */
namespace Vemba.Client.Screens.Store.Videos;

/// <summary>The lobby's television. It pulses while a video is ready.</summary>
public sealed class RewardedVideoButtonView : View
{
    private const float PulseScale = 1.2f;

    public RewardedVideoButtonView() => Button = new(ButtonView, new Caption(N_("İzle Kazan"), Theme.NoteOnDark));

    public Image ButtonView { get; } = Art.Picture("Store-Video");

    public LobbyTile Button { get; }

    public Node LabelContainer => Button.Tag;

    public void Animate(bool run) => ButtonView.Pulse(run, PulseScale);

    protected override Node Build() => Button;
}
