namespace Vemba.Client.Look;

/// <summary>A button that stands on the felt: a picture with a tag under it.</summary>
public sealed class LobbyTile : Button
{
    public const float PictureHeight = 92;

    /// <param name="tag">Usually a label in <see cref="Theme.NoteOnDark"/>.</param>
    public LobbyTile(Node picture, Node tag)
    {
        Size = new(132, 120);
        this.Holding(
            picture.Tall(PictureHeight).At(0, Theme.Gap - 2),
            Tag.Holding(tag).At(Anchor.Bottom));
    }

    public Panel Tag { get; } = new(Theme.Sign, Insets.Symmetric(Theme.GapMedium, Theme.GapTiny));
}
