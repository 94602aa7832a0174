/*
 * Lays out the offer and exposes its controls, while PromotionViewMediator wires them and reads
 * the check box when the dialog is closed.
 */
namespace Vemba.Client.Screens.Store.Promotion;

/// <summary>Invites the player to try another of the maker's games.</summary>
public sealed class PromotionView : View, IKeyedScreen
{
    public Button BackButton { get; } = Buttons.Close();

    /// <summary>
    /// The same button as the close button, so a dismissal through it also sends the refusal when
    /// the box is ticked.
    /// </summary>
    public Button? DismissButton => BackButton;

    public TextButton AcceptButton { get; } = Buttons.Positive(N_("Hemen Göz At"), "Icon-Globe").Large();

    public CheckBox DontShowToggle { get; } = new(N_("Bir daha gösterme"));

    protected override Node Build() => new Dialog(660, new Caption(N_("Sırada Ne Var?"), Theme.Title), BackButton)
    {
        new Panel(Theme.Ruby.Plate, Theme.GapLarge) { new Showcase(Art.Picture("Store-Promotion"), withRays: true).Fill() }.Tall(300),
        new Caption(N_("Vemba'yı sevdiyseniz diğer oyunumuza da bayılacaksınız!"), Theme.Lead, Align.Center) { Wrap = true },
        Buttons.Bar(AcceptButton),
        DontShowToggle.Aligned(Align.Center),
    }.OnLayer(Layers.Promotion);
}
