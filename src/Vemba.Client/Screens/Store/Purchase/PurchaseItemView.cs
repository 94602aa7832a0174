namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>
/// The cell of a product or a gift: one button with a picture, a name and a price. It takes the size that its grid gives it.
/// By itself it is a plain slip, as gifts have it; the store's own cells are <see cref="PackCell"/>s.
/// </summary>
public class PurchaseItemView : View
{
    private const string OwnedText = "Kullan";

    private DelayedCall? _timer;

    public PurchaseItemVO VO { get; init; } = new();

    public Button BuyButton { get; } = new();

    public Image Icon { get; } = new();

    /// <summary>Holds the name and the prices.</summary>
    public Column TextContainer { get; } = new();

    public Label NameText { get; } = new(Theme.Note.Colored(Theme.Ink), Align.Center) { Wrap = true };

    /// <summary>Rich, like <see cref="GemPriceText"/>. The two stand side by side, and an empty one takes no room.</summary>
    public Label PriceText { get; } = new(Theme.Figure with { Size = 20 }) { Rich = true };

    public Label GemPriceText { get; } = new(Theme.Figure with { Size = 20 }) { Rich = true };

    public Label TimeText { get; } = new Label(Theme.Figure, Align.Center).Hidden();

    /// <summary>Shows the item as owned, in place of its name and price. The cell must be on the stage; the timer ends with it.</summary>
    /// <param name="end_time">In Unix seconds.</param>
    public void SetTimer(long end_time)
    {
        var secondsLeft = Countdown.SecondsUntil(end_time, Stage!.Clock);
        var isOwned = secondsLeft > 0;
        TimeText.Text = isOwned ? OwnedText : "";
        TimeText.Active = isOwned;
        TextContainer.Active = !isOwned;
        _timer?.Kill();
        if (isOwned)
            _timer = After(secondsLeft, () => SetTimer(end_time));
    }

    protected override Node Build() => BuyButton.On(Theme.Slip, Theme.GapSmall).Fill().Holding(
        new Column(Theme.GapTiny, justify: Align.Center)
        {
            Icon.Growing(),
            TextContainer.Holding(NameText, new Row(justify: Align.Center) { PriceText, GemPriceText }),
            TimeText,
        }.Fill());
}
