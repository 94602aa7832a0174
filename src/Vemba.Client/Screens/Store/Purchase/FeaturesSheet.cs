/*
 * Serves several tabs with one dialog: Build places the three containers in a single row, and Show
 * leaves visible the one that belongs to the given tab. PurchaseView holds the sheet hidden, and
 * PurchaseViewMediator calls Show from the info button and hides the sheet again from its close
 * button.
 */
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>Explains what a tab of the store sells: a membership, gems, or the membership for all games.</summary>
public sealed class FeaturesSheet : View
{
    private readonly Label _title = new(Theme.Title);
    private readonly Image _picture = new();
    private readonly Panel _velvet = new(padding: Theme.GapLarge);

    public Button VIPFeaturesCloseButton { get; } = Buttons.Close();

    /// <summary>
    /// Sits in the container for all games, so it is in reach only there; it shows this same sheet
    /// again for the VIP tab.
    /// </summary>
    public TextButton VIPFeaturesButtonInFeatures { get; } = Buttons.Accent(N_("VIP Özellikler"), "Icon-Crown");

    public Column VIPPanelContainer { get; } = new(Theme.GapSmall);

    public Column GemPanelContainer { get; } = new();

    public Column VarinVIPFeaturesContainer { get; } = new(Theme.GapLarge);

    /// <summary>Null for the chips, which need no explaining.</summary>
    public static Phrase? TitleOf(KelvarinPurchaseTab tab) => tab switch
    {
        KelvarinPurchaseTab.Vip => N_("VIP Özellikler"),
        KelvarinPurchaseTab.Gem => N_("Elmas Nedir?"),
        KelvarinPurchaseTab.VipAll => N_("Varin VIP Nedir?"),
        _ => null,
    };

    public void Show(KelvarinPurchaseTab tab)
    {
        // A tab without a title leaves the sheet as it was, whether hidden or open.
        if (TitleOf(tab) is not { } title)
            return;

        // First throws when no table has the tab, so a tab that gets a title in TitleOf needs an
        // entry in ProductTable.All as well.
        var table = ProductTable.All.First(table => table.Tab == tab);
        _title.Text = this.Translate(title);
        _velvet.Background = table.Velvet.Plate;
        // The last picture is also that of the best offer in these tables: vip5 has picture 5,
        // which is index 4, "Store-Vip5".
        _picture.Sprite = SpriteHelper.ToSprite(table.Pictures[^1]);
        // All three are set on each call, because the sheet can change tabs while it is open.
        VIPPanelContainer.Active = tab == KelvarinPurchaseTab.Vip;
        GemPanelContainer.Active = tab == KelvarinPurchaseTab.Gem;
        VarinVIPFeaturesContainer.Active = tab == KelvarinPurchaseTab.VipAll;
        Active = true;
    }

    protected override Node Build() => new Dialog(960, _title, VIPFeaturesCloseButton)
    {
        new Row(Theme.GapLarge)
        {
            _velvet.Sized(260, 340).Holding(new Showcase(_picture, withRays: true).Fill()),
            VIPPanelContainer.Growing().Holding(
                Perk("Icon-Key", this.Translate(N_("Dolu Salonlara Girme"))),
                Perk("Icon-EyeOff", this.Translate(N_("Salon Listelerinde Gizlenebilme"))),
                Perk("Icon-Palette", this.Translate(
                    N_("<color={0}>Kullanıcı Adı</color> ve <color={1}>Yazı Rengini</color> değiştirebilme"),
                    Theme.SampleNameInk,
                    Theme.SampleWritingInk)),
                Perk("Icon-Eye", this.Translate(N_("Profilinize kimlerin baktığını görebilme"))),
                Perk("Icon-Pot", this.Translate(N_("Çanak kırdığınızda genel sohbet alanında paylaşma")))),
            GemPanelContainer.Growing().Holding(Paragraph(N_(
                "Elmas bir çeşit kredidir.\n\nMağazadan satın alarak vaya reklam izleyerek kazanabilirsiniz.\n\n"
                + "Elmaslarınızı kullanarak mağazadan VL (Chip) veya VIP'lik satın alabilir, masalarda hediye gönderebilirsiniz."))),
            VarinVIPFeaturesContainer.Growing().Holding(
                Paragraph(N_("VIP'lik avantajlarından tüm oyunlarımızda faydalanmak demektir.")),
                VIPFeaturesButtonInFeatures.Aligned(Align.Start)),
        },
    };

    private static Caption Paragraph(Phrase text) => new(text, Theme.Lead) { Wrap = true };

    /// <summary>
    /// The text arrives translated and filled in; Rich lets the colour tags of the name perk take
    /// effect.
    /// </summary>
    private static Row Perk(string icon, string text) =>
        Lists.Row(Art.Icon(icon, 34, Theme.TurquoiseDeep), new Label(Theme.Strong) { Text = text, Rich = true }.Growing()).Tall(61);
}
