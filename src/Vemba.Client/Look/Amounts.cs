namespace Vemba.Client.Look;

/// <summary>A figure behind the picture of what it counts.</summary>
public static class Amounts
{
    public static Row Chips(Label figure) => Of("Money-Chip", figure);

    public static Row Gems(Label figure) => Of("Money-Gem", figure);

    public static Row Of(string picture, Label figure) =>
        new(Theme.GapSmall - 2) { Art.Picture(picture).Sized(figure.Style.Size + 4), figure };
}
