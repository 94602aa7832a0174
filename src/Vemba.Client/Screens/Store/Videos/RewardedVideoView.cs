namespace Vemba.Client.Screens.Store.Videos;

/// <summary>Offers gems and chips for watching videos, each on a card of its own.</summary>
public sealed class RewardedVideoView : View, IKeyedScreen
{
    private const float CardsHeight = 440;
    private const float CoinSize = 56;
    private const float PulseScale = 0.8f;
    private const int ChipsFlown = 15;

    public Button CloseButton { get; } = Buttons.Close();

    public Button? DismissButton => CloseButton;

    public Label VLRewardText { get; } = new(Theme.Display);
    public TextButton VLWatchButton { get; } = WatchButton();

    /// <summary>What the flying chips are copies of.</summary>
    public Image VL { get; } = Coin("Money-Chip");

    /// <summary>The gem reward, its terms and its button. <see cref="GemAgainText"/> stands in its place while it cools down.</summary>
    public Column GemButtonContainer { get; } = Offer();

    public Label GemRewardText { get; } = new(Theme.Display);
    public Label GemLeftText { get; } = new(Theme.StrongOnDark);
    public TextButton GemWatchButton { get; } = WatchButton();
    public Label GemAgainText { get; } = CoolDown(Theme.BodyOnDark);

    /// <summary>What the flying gems are copies of.</summary>
    public Image Gem { get; } = Coin("Money-Gem");

    /// <summary>The cool-down of all videos.</summary>
    public Label AdAgainText { get; } = CoolDown(Theme.Strong);

    /// <summary>Fades the screen in, unless it shows already or is closing.</summary>
    public void Animate()
    {
        if (this is { Alpha: 0, Interactable: true })
            this.FadeIn(Effects.QuickFadeSeconds);
    }

    public void CloseAnimation(Action callback) => this.FadeOut(callback, Effects.QuickFadeSeconds);

    /// <summary>A button's icon pulses for as long as it can be pressed; one that a cool-down hides cannot.</summary>
    public void AllowWatching(bool allowed)
    {
        foreach (var button in new[] { VLWatchButton, GemWatchButton })
        {
            button.Interactable = allowed && button.IsShown;
            button.Icon.Pulse(button.Interactable, PulseScale);
        }
    }

    /// <summary>The same number of chips flies whatever they are worth, but one gem for each that was won.</summary>
    public void GiveReward(string type, int gemsWon)
    {
        if (type == IRewardedVideoSmartFoxService.ChipReward)
            FlightTo(new(-625, 450)).Launch(VL, ChipsFlown);
        else
            FlightTo(new(-220, 450)).Launch(Gem, gemsWon);

        static CoinFlight FlightTo(Vector2 end) => new(end, Seconds: 0.7f, FadeSeconds: 0.14f);
    }

    protected override Node Build() => new Dialog(860, new Caption(N_("İZLE KAZAN"), Theme.Title), CloseButton)
    {
        new Row(Theme.GapLarge, Align.Stretch)
        {
            Card(N_("Elmas Kazan"), Theme.Sapphire, "Store-Gems3").Holding(
                GemButtonContainer.Holding(Amounts.Of("Money-Gem", GemRewardText), GemLeftText, GemWatchButton),
                GemAgainText,
                Gem),
            Card(N_("VL(Chip) Kazan"), Theme.Emerald, "Store-Chips4").Holding(
                Offer().Holding(
                    Amounts.Of("Money-Chip", VLRewardText),
                    new Label(Theme.StrongOnDark) { Text = this.Translate(N_("{0} Reklam İzle"), 1) },
                    VLWatchButton),
                VL),
        }.Tall(CardsHeight),
        AdAgainText,
    };

    private static Column Card(Phrase title, Jewel velvet, string picture) => new Column(Theme.GapSmall)
    {
        new Caption(title, Theme.Title, Align.Center),
        new Showcase(Art.Picture(picture), withRays: true).Growing(),
    }.On(velvet.Plate, Theme.Gap + Theme.GapTiny).Growing();

    private static Column Offer() => new(Theme.GapSmall, Align.Center);

    private static TextButton WatchButton() => Buttons.Brass(N_("İzle"), "Icon-Play").Large();

    private static Image Coin(string picture) => Art.Picture(picture).Sized(CoinSize).Float(Anchor.Center).Hidden();

    private static Label CoolDown(TextStyle style) => new Label(style, Align.Center) { Rich = true, Wrap = true }.Hidden();
}
