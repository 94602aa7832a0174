/*
 * Lays out a ban form and an unban form side by side, with an account list that can replace them.
 * OpenUserSelector and CloseUserSelector switch between the two states, so that either the forms
 * or the list is showing. AdminBanViewMediator reads the fields, supplies the rows and decides
 * when to switch.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Bans and unbans by name. When several accounts match, a list of them takes the forms' place.</summary>
public sealed class AdminBanView : AdminTabView, IKeyedScreen
{
    private const float UnBanWidth = 320;

    /// <summary>
    /// Held in a field because opening and closing the list must hide and show both forms together.
    /// </summary>
    private readonly Row _forms = Page();

    public InputField BanInputField { get; } = NameField();

    /// <summary>
    /// Each label carries the ban's length in minutes, so "3 gün" yields three times
    /// BanMinutes.Day. The value can also be absent, which the mediator reports as a missing
    /// duration.
    /// </summary>
    public ChoiceBar BanDurationToggleGroup { get; } = new(
        (N_("1 saat"), BanMinutes.Hour),
        (N_("1 gün"), BanMinutes.Day),
        (N_("3 gün"), 3 * BanMinutes.Day),
        (N_("1 hafta"), BanMinutes.Week),
        (N_("1 ay"), BanMinutes.Month),
        (N_("Süresiz"), BanMinutes.Forever));

    public InputField BanReasonInputField { get; } = Fields.Text(N_("Neden banlanıyor?"));
    public TextButton BanButton { get; } = Buttons.Negative(N_("Banla"), "Icon-Ban");

    public InputField UnBanInputField { get; } = NameField();
    public TextButton UnBanButton { get; } = Buttons.Positive(N_("Banı Aç"), "Icon-Check");

    /// <summary>
    /// Starts hidden while the forms start visible, which matches the state that CloseUserSelector
    /// restores.
    /// </summary>
    public Column UserSelector { get; } = new Column(Theme.Gap).On(Theme.Popover, Theme.Gap).Hidden();
    public ListWell UserSelectorScroller { get; } = new("Icon-Users", N_("Listelenecek hesap yok."));
    public Button UserSelectorCloseButton { get; } = Buttons.Close();

    /// <summary>Only while the list of accounts is open; otherwise the admin screen's own back button.</summary>
    public Button? DismissButton => UserSelector.Active ? UserSelectorCloseButton : null;

    public void OpenUserSelector(IEnumerable<AdminBanListItem> rows)
    {
        UserSelectorScroller.Show(rows);
        UserSelector.Active = true;
        _forms.Active = false;
    }

    /// <summary>
    /// Harmless to repeat when the list is already closed; the mediator relies on this and calls it
    /// before look-ups, before confirmations and whenever the tab is shown or hidden.
    /// </summary>
    public void CloseUserSelector()
    {
        UserSelector.Active = false;
        _forms.Active = true;
        UserSelectorScroller.Clear();
    }

    /// <summary>
    /// Both states share one filled node, so the list covers the same area as the forms it
    /// replaces.
    /// </summary>
    protected override Node Build() => new Node
    {
        _forms.Holding(
            Section(
                "Icon-Ban",
                N_("Kullanıcıyı Banla"),
                BanInputField,
                Fields.Named(N_("Ban süresi"), BanDurationToggleGroup),
                Fields.Named(N_("Sebep"), BanReasonInputField),
                new Spacer(),
                BanButton.Aligned(Align.End)),
            Section(
                "Icon-Key",
                N_("Banı Kaldır"),
                UnBanInputField,
                Hint(N_("Birden çok hesap eşleşirse listeden seçersiniz.")),
                new Spacer(),
                UnBanButton).Wide(UnBanWidth).Growing(0)),
        UserSelector.Fill().Holding(
            new Row { Heading("Icon-Users", N_("Hangi hesap?")).Growing(), UserSelectorCloseButton },
            UserSelectorScroller.Growing()),
    }.Fill();
}
