namespace Vemba.Client.Look;

/// <summary>The walnut rails along the top and the bottom of the lobby and of a salon.</summary>
public static class Rails
{
    // A rail reaches past the window, so that only its inner brass edge shows.
    private const float Overreach = 4;

    public static Row Top(Row row, float height) => Along(row, Anchor.TopEdge, height, Overreach);

    public static Row Bottom(Row row, float height) => Along(row, Anchor.BottomEdge, height, -Overreach);

    private static Row Along(Row row, Anchor edge, float height, float outwards) => row
        .On(Theme.Rail, Insets.Symmetric(Theme.Gap + Overreach, 0))
        .Tall(height + Overreach).At(edge, y: outwards).Inset(Insets.Symmetric(-Overreach, 0));
}
