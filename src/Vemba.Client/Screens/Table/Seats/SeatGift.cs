using Vemba.Client.Screens.Table.Sparkle;

namespace Vemba.Client.Screens.Table.Seats;

/// <summary>The place beside a seat where its player's gift stands, and to which a new one flies.</summary>
public sealed class SeatGift : Node
{
    private const float FlightSeconds = 2;
    private const float SecondsPerStar = 0.07f;

    public SeatGift()
    {
        Size = TableLayout.GiftSize;
        StarView = new StarView { second = SecondsPerStar, container = this }.Fill(-Theme.GapLarge).Hidden();
        Add(GiftButton.Fill().Holding(Picture.Fill(), StarView));
    }

    public Button GiftButton { get; } = new();
    public Image Picture { get; } = new();
    public StarView StarView { get; }

    /// <summary>An id that has no picture shows no gift.</summary>
    public void SetGift(int imageId) => Picture.Sprite = Images.getGift(imageId) ?? Images.getGift(UserHelper.NoGiftId);

    /// <summary>Brings the gift over the cards from the giver's seat, sparkling on the way.</summary>
    public void FlyFrom(Node giver)
    {
        GiftButton.KillTweens();
        GiftButton.LocalPosition = PositionOf(giver);
        GiftButton.SortingOrder = Layers.SeatEffects;
        StarView.Active = true;
        GiftButton.MoveTo(Vector2.Zero, FlightSeconds).Eased(Ease.OutQuint).Then(Land);
    }

    public void Land()
    {
        GiftButton.KillTweens();
        GiftButton.Position = Vector2.Zero;
        GiftButton.SortingOrder = null;
        StarView.Active = false;
    }
}
