namespace Vemba.Client.Screens.Store.Videos;

/// <summary>Offers gems and chips for watching videos.</summary>
public sealed class RewardedVideoView : View
{
    private const float CardsHeight = 440;

    public Button CloseButton { get; } = Buttons.Close();

    public RewardCard Gem { get; } = new(N_("Elmas Kazan"), Theme.Sapphire, "Store-Gems3", "Money-Gem", flightEnd: new(-220, 450));

    public RewardCard VL { get; } = new(N_("VL(Chip) Kazan"), Theme.Emerald, "Store-Chips4", "Money-Chip", flightEnd: new(-625, 450));

    /// <summary>The cool-down of all videos.</summary>
    public Label AdAgainText { get; } = new Label(Theme.Strong, Align.Center) { Rich = true, Wrap = true }.Hidden();

    protected override Node Build() => new Dialog(860, new Caption(N_("İZLE KAZAN"), Theme.Title), CloseButton)
    {
        new Row(Theme.GapLarge, Align.Stretch) { Gem.Growing(), VL.Growing() }.Tall(CardsHeight),
        AdAgainText,
    };
}
