namespace Vemba.Client.Screens.Table.Shell;

/// <summary>The picture of someone who has just come to the table.</summary>
public sealed class NotificationUserItemView : Button
{
    private const float PictureSize = 56;
    private const float MarkSize = 22;
    private const float StaySeconds = 5;
    private const float LeaveSeconds = 0.2f;

    public NotificationUserItemView() => this.Sized(PictureSize + Theme.GapSmall).Holding(
        ProfilePicture,
        new Box(Theme.Leaf, MarkSize / 2) { Art.Icon("Icon-Plus", MarkSize - 6) }.Sized(MarkSize).At(Anchor.BottomRight));

    public Avatar ProfilePicture { get; } = new(PictureSize);

    /// <summary>Shows the picture for a while, then shrinks away and lets the later ones close up.</summary>
    public void Show(Texture picture)
    {
        ProfilePicture.Texture = picture;
        this.ScaleTo(0, LeaveSeconds).Delayed(StaySeconds);
        this.ResizeTo(Size with { X = 0 }, LeaveSeconds).Delayed(StaySeconds).Then(Destroy);
    }
}
