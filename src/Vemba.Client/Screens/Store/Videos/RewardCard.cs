namespace Vemba.Client.Screens.Store.Videos;

/// <summary>One of the two things that a video can bring, with the button that plays it.</summary>
public sealed class RewardCard : Column
{
    private const float PulseScale = 0.8f;
    private const float CoinSize = 56;

    private readonly CoinFlight _flight;

    /// <param name="flightEnd">Where the coins fly to, from the card's middle.</param>
    public RewardCard(Phrase title, Jewel velvet, string picture, string coin, Vector2 flightEnd)
        : base(Theme.GapSmall)
    {
        _flight = new(flightEnd, Seconds: 0.7f, FadeSeconds: 0.14f);
        Coin = Art.Picture(coin).Sized(CoinSize).Float(Anchor.Center).Hidden();
        this.On(velvet.Plate, Theme.Gap + Theme.GapTiny).Holding(
            new Caption(title, Theme.Title, Align.Center),
            new Showcase(Art.Picture(picture), withRays: true).Growing(),
            Offer.Holding(Amounts.Of(coin, RewardText), NoteText, WatchButton),
            AgainText,
            Coin);
    }

    /// <summary>The reward, its terms and the button.</summary>
    public Column Offer { get; } = new(Theme.GapSmall, Align.Center);

    public Label RewardText { get; } = new(Theme.Display);

    public Label NoteText { get; } = new(Theme.StrongOnDark);

    public TextButton WatchButton { get; } = Buttons.Brass(N_("İzle"), "Icon-Play").Large();

    /// <summary>Stands in the offer's place while it cools down.</summary>
    public Label AgainText { get; } = new Label(Theme.BodyOnDark, Align.Center) { Rich = true, Wrap = true }.Hidden();

    /// <summary>What the flying coins are copies of.</summary>
    public Image Coin { get; }

    public void GiveReward(int coins) => _flight.Launch(Coin, coins);

    /// <summary>The button's icon pulses for as long as it can be pressed.</summary>
    public void AllowWatching(bool allowed)
    {
        var icon = WatchButton.Icon;
        WatchButton.Interactable = allowed;
        if (allowed == icon.IsAnimating)
            return;

        icon.KillTweens();
        icon.Scale = Vector2.One;
        if (allowed)
            icon.ScaleTo(PulseScale, 1).Loop(yoyo: true);
    }
}
