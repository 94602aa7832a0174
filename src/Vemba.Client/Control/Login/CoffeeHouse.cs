namespace Vemba.Client.Control.Login;

/// <summary>The login screen's still life. It hangs from the middle of the window: a larger window shows more of the room.</summary>
internal sealed class CoffeeHouse : Node
{
    private const float RoomWidth = 1920;
    private const float RoomHeight = 1280;
    private const float LampX = 470;

    public CoffeeHouse()
    {
        Anchor = Anchor.Fill;
        this.Holding(
            Ceiling(),
            Room(-1),
            Room(0),
            Room(1),
            Art.Picture("Gift-Lamp").Sized(170).At(-LampX, 205),
            Art.Picture("Gift-Lamp").Sized(170).At(LampX, 205),
            Art.Picture("Gift-Tea").Sized(210).At(-525, -215),
            Art.Picture("Store-Chips3").Wide(170).At(-395, -305),
            Card("Card-Diamonds-12", 402, -290, 18),
            Card("Card-Hearts-13", 462, -277, 2),
            Card("Card-Spades-1", 524, -283, -14));
    }

    /// <summary>The picture repeats sideways, for a window that is wider still.</summary>
    private static Image Room(int index) => Art.Picture("Brand-CoffeeHouse").At(index * RoomWidth, 0);

    /// <summary>The dark into which the wall fades, for a window that is taller than the picture.</summary>
    private static Box Ceiling() =>
        new Box(Theme.Scrim.WithAlpha(1)).Sized(3 * RoomWidth, RoomHeight).At(Anchor.Center.WithPivot(0.5f, 0), 0, RoomHeight / 2 - 1);

    private static Panel Card(string face, float x, float y, float tilt) =>
        new Panel(Theme.Popover) { Art.Picture(face).Fill() }.Sized(120, 168).At(x, y).With(card => card.Rotation = tilt);
}
