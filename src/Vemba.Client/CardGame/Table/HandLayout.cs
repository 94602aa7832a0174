using Vemba.Client.Control.Models;

namespace Vemba.Client.CardGame.Table;

/// <summary>Where the cards of a hand lie in its container: a fan, or at the top a straight row.</summary>
public static class HandLayout
{
    public const float SelectedLift = 80;
    public const float HoverLift = 40;

    private const int OwnStep = 85;
    private const int TopStep = 80;
    private const int SideStep = 45;
    private const float ArcBend = 1.3f;
    private const float ArcSlope = 4;
    private const float TiltStep = -3;

    public static Vector2 CalculateCardPosition(IngamePlayerPosition position, int index, int count)
    {
        var k = FromMiddle(index, count);
        var drop = (ArcBend * Math.Abs(k) + ArcSlope) * Math.Abs(k);
        return position switch
        {
            IngamePlayerPosition.Top => new(TopStep * k, 0),
            IngamePlayerPosition.Bottom => new(OwnStep * k, -drop),
            _ => new(SideStep * k, -drop),
        };
    }

    public static float CalculateCardRotation(IngamePlayerPosition position, int index, int count) =>
        position == IngamePlayerPosition.Top ? 0 : TiltStep * FromMiddle(index, count);

    /// <summary>The way a card rises out of its hand: at the top, that is towards the trick.</summary>
    public static Vector2 Outwards(IngamePlayerPosition position) => position == IngamePlayerPosition.Top ? -Vector2.UnitY : Vector2.UnitY;

    /// <summary>Where a flight to or from another container ends or starts, in the units of the one that holds the card.</summary>
    public static Vector2 GetRelativePosition(Node current, Node target) => current.PositionOf(target);

    private static int FromMiddle(int index, int count) => index - count / 2;
}
