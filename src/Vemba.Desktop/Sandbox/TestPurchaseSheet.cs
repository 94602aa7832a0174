using Vemba.Client.Look;
using Vemba.Client.Platform;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;
using Vemba.Wiring.Mediation;
using static Vemba.Client.Frame.Localization.Phrase;

namespace Vemba.Desktop.Sandbox;

/// <summary>Stands in for the platform's payment sheet.</summary>
/// <param name="answered">Told whether the player has confirmed.</param>
internal sealed class TestPurchaseSheet(BillingProduct product, Action<bool> answered) : View, IKeyedScreen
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
        new Caption(N_("Bu bir denemedir, gerçek bir ödeme alınmaz."), Theme.Body, Align.Center) { Wrap = true },
        Buttons.Bar(_confirm, _cancel),
    }.OnTier(Layers.PlatformTier);

    protected override void OnStart()
    {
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
