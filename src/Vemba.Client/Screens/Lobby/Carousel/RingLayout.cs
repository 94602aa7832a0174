namespace Vemba.Client.Screens.Lobby.Carousel;

/// <summary>Where the carousel's cards stand. A distance counts cards from the middle, positive to the right.</summary>
public static class RingLayout
{
    /// <summary>How far the middle card stands above the others.</summary>
    public const float Lift = 125;

    private const float FirstSlot = 340;
    private const float SlotStep = 325;
    private const float ShrinkPerStep = 0.1f;
    private const float OutOfSight = 4;
    private const int MostUsersToOpenOn = 110;

    public static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>The shorter way round; a card that is as far either way goes to the right.</summary>
    /// <param name="shift">How far the ring is turned out of its rest, in cards.</param>
    public static float Distance(int index, int activeIndex, int count, float shift = 0)
    {
        var toTheRight = Wrap(index - activeIndex, count);
        var distance = (toTheRight <= count / 2 ? toTheRight : toTheRight - count) + shift;

        // A card that has left the window at one end comes round to the other.
        return MathF.Abs(distance) > MathF.Max(count / 2f, OutOfSight) ? distance - MathF.CopySign(count, distance) : distance;
    }

    /// <summary>The card's bottom centre; between two slots, on the straight line from one to the other.</summary>
    public static Vector2 Place(float distance)
    {
        var away = MathF.Abs(distance);
        var inner = (int)away;
        var place = Vector2.Lerp(Slot(inner), Slot(inner + 1), away - inner);
        return distance < 0 ? place with { X = -place.X } : place;
    }

    public static float Scale(float distance) => MathF.Max(1 - MathF.Abs(distance) * ShrinkPerStep, 0);

    /// <summary>The first card after the series salon that has players and room for more; else the first of all.</summary>
    public static int FirstChoice(IEnumerable<int> userCounts) =>
        userCounts.Index().FirstOrDefault(salon => salon is { Index: > 0, Item: > 0 and <= MostUsersToOpenOn }).Index;

    private static Vector2 Slot(int steps) => steps switch
    {
        0 => new(0, Lift),
        1 => new(FirstSlot, 0),
        _ => new(SlotStep * steps, 0),
    };
}
