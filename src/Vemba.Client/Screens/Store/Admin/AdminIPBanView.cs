/*
 * Lays out a search for a user's address beside the list of accounts seen there. The view has two
 * states: Clear empties the findings and disables both ban buttons, and ShowAddress fills them in
 * and enables the buttons. AdminIPBanViewMediator calls Clear at registration and before a
 * look-up, then ShowAddress when the reply comes.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Shows where a user was last seen and who else was seen there, and bans or unbans that address.</summary>
public sealed class AdminIPBanView : AdminTabView
{
    private const float ListWidth = 380;

    public InputField SearchInputField { get; } = NameField();
    public TextButton ListButton { get; } = Buttons.Accent(N_("Listele"), "Icon-Search");
    public ListWell Scroller { get; } = new("Icon-Users", N_("Listelenecek hesap yok."));
    public TextButton BanButton { get; } = Buttons.Negative(N_("Adresi Banla"), "Icon-Ban");
    public TextButton UnBanButton { get; } = Buttons.Positive(N_("Banı Aç"), "Icon-Check");
    public Label DescriptionText { get; } = new(Theme.Body) { Wrap = true, Overflow = Overflow.Ellipsis };

    public void ShowAddress(string description, IEnumerable<string> accounts)
    {
        DescriptionText.Text = description;
        Scroller.Show(accounts.Select(AccountRow));
        // Enabled even when the list of accounts is empty, since the ban uses the looked-up
        // account's id and not the rows.
        BanButton.Interactable = UnBanButton.Interactable = true;
    }

    /// <summary>
    /// Must run once before first use, because the buttons are not created disabled.
    /// </summary>
    public void Clear()
    {
        DescriptionText.Text = "";
        Scroller.Clear();
        BanButton.Interactable = UnBanButton.Interactable = false;
    }

    /// <summary>
    /// The accounts' section gives up the growth that Section sets and keeps ListWidth, leaving the
    /// remaining width to the search.
    /// </summary>
    protected override Node Build() => Page(
        Section(
            "Icon-Globe",
            N_("Kullanıcının IP Adresi"),
            SearchBar(SearchInputField, ListButton),
            new Panel(Theme.Well, Theme.Gap) { DescriptionText.Fill() }.Growing(),
            Hint(N_("Adres banı süresizdir ve onay sorulmadan uygulanır.")),
            new Row(Theme.Gap) { BanButton.Growing(), UnBanButton.Growing() }),
        Section("Icon-Users", N_("Aynı Adresteki Hesaplar"), Scroller.Growing()).Wide(ListWidth).Growing(0));

    /// <summary>
    /// The index comes from Select and picks the stripe, so neighbouring rows can be told apart.
    /// </summary>
    private static Row AccountRow(string name, int index) =>
        Lists.Row(new Label(Theme.Body) { Text = name, Overflow = Overflow.Ellipsis }.Growing())
            .Tall(Theme.SmallControlHeight)
            .With(row => row.Background = Lists.Stripe(index));
}
