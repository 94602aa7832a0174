using Vemba.Client.Look;
using Vemba.Client.Platform;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;
using Vemba.Wiring.Mediation;
using static Vemba.Client.Frame.Localization.Phrase;

namespace Vemba.Desktop.Sandbox;

/// <summary>Stands in for the platform's payment sheet.</summary>
/// <param name="receiver">Who a gift is for; null when the player buys for oneself.</param>
/// <param name="answered">Told whether the player has confirmed.</param>
internal sealed class TestPurchaseSheet(BillingProduct product, string? receiver, Action<bool> answered) : View, IKeyedScreen
{
    private readonly TextButton _confirm = Buttons.Positive(N_("Onayla"), "Icon-Check");
    private readonly TextButton _cancel = Buttons.Negative(N_("Vazgeç"));

    public Button? DismissButton => _cancel;

    protected override Node Build() => new Dialog(620, new Caption(N_("Deneme Ödemesi"), Theme.Title))
    {
        Lists.Row(
            Art.Picture("Money-Wallet").Sized(64),
            new Label(Theme.Heading) { Text = product.Title, Overflow = Overflow.Shrink }.Growing(),
            new Label(Theme.Figure) { Text = product.PriceText }.Inset(new(Right: Theme.GapSmall))).Tall(92),
        ReceiverText,
        new Caption(N_("Bu bir denemedir, gerçek bir ödeme alınmaz."), Theme.Body, Align.Center) { Wrap = true },
        Buttons.Bar(_confirm, _cancel),
    }.OnTier(Layers.PlatformTier);

    /// <summary>Names a gift's receiver, so that nobody pays for the wrong player.</summary>
    public Label ReceiverText { get; } = new(Theme.Lead, Align.Center) { Overflow = Overflow.Shrink, Active = receiver is not null };

    protected override void OnStart()
    {
        if (receiver is not null)
            ReceiverText.Text = this.Translate(N_("{0} için hediye"), receiver);
        _confirm.Clicked += () => Answer(true);
        _cancel.Clicked += () => Answer(false);
        this.FadeIn(Effects.QuickFadeSeconds);
    }

    private void Answer(bool paid)
    {
        Destroy();
        answered(paid);
    }
}
