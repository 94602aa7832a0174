namespace Vemba.Client.Screens.Social.Profile;

/// <summary>A player's picture in a frame over the whole profile. A click anywhere is a click on it.</summary>
public sealed class EnlargedPicture : Button
{
    private const int LeastWidth = 500;

    /// <summary>What the smallest canvas has room for.</summary>
    private static readonly Vector2 Largest = new(1200, 720);

    public EnlargedPicture()
    {
        Anchor = Anchor.Fill;
        SortingOrder = Layers.Dialog;
        ShowsState = false;
        this.Holding(new Box(Theme.Scrim).Fill(), new Panel(Theme.Wood, Theme.Gap) { ProfilePictureBig });
    }

    public RawImage ProfilePictureBig { get; } = new() { CornerRadius = Theme.GapSmall };

    /// <summary>A narrow picture is widened, and a huge one shrunk; both keep their shape.</summary>
    public static Vector2 SizeOf(int width, int height)
    {
        var size = width < LeastWidth ? new Vector2(LeastWidth, height * LeastWidth / width) : new(width, height);
        var room = Largest / size;
        return size * MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    public void Show(Texture picture)
    {
        ProfilePictureBig.Texture = picture;
        ProfilePictureBig.Size = SizeOf(picture.Width, picture.Height);
        Active = true;
    }
}
