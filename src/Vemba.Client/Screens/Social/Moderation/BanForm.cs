/*
 * Offers two rows of tabs, one for the term and one for the reason, and turns the selected
 * positions into Choice. That is null until both rows have a selection, and every click on a tab
 * asks it again to decide whether BanButton can be used. The form sends nothing itself.
 */
namespace Vemba.Client.Screens.Social.Moderation;

/// <summary>For how long a ban holds, and whether it is of the player's address rather than the account.</summary>
public sealed record BanTerm(int Minutes, bool IsAddress = false);

/// <summary>A ban's term and reason. Its button wakes once both are chosen.</summary>
public sealed class BanForm : Column
{
    /// <summary>
    /// The tabs are made in this order, and Choice looks the reason up by the selected tab's
    /// position.
    /// </summary>
    private static readonly Phrase[] Reasons = [N_("Küfür"), N_("Hakaret"), N_("Siyaset"), N_("Diğer")];

    private readonly (Tab Toggle, BanTerm Term)[] _terms;
    private readonly TabBar _reasons = new([.. Reasons.Select(reason => new Tab(reason))]);

    public BanForm()
        : base(Theme.GapSmall)
    {
        // Likewise bound by position: Choice takes the term at the selected index, so each toggle
        // stays paired with its term here. Three days, for one, is 3 * BanMinutes.Day.
        _terms =
        [
            (new(N_("Geçici")), new(BanMinutes.Hour)),
            (TimeToggleDay, new(BanMinutes.Day)),
            (TimeToggleDay3, new(3 * BanMinutes.Day)),
            (TimeToggleWeek, new(BanMinutes.Week)),
            (TimeToggleMonth, new(BanMinutes.Month)),
            (new(N_("Süresiz")), new(BanMinutes.Forever)),
            (new(N_("IP Adresini Banla")), new(BanMinutes.Forever, IsAddress: true)),
        ];
        var terms = new TabBar([.. _terms.Select(choice => choice.Toggle)]);
        // The last term is the address ban, whose caption is the longest, so it gets a larger
        // share of the width.
        _terms[^1].Toggle.Growing(2);
        TimeToggleGroup = terms.Group;
        this.On(Theme.Slip, Theme.Gap).Holding(
            new Row(Theme.GapSmall) { Art.Icon("Icon-Ban", 26, Theme.CoralDeep), new Caption(N_("Banla"), Theme.Strong) },
            terms,
            new Row(Theme.Gap) { _reasons.Growing(), BanButton });
        // Runs after Holding, since Subtree finds the tabs of both rows only once they have been
        // added.
        foreach (var toggle in Subtree().OfType<Toggle>())
            toggle.Clicked += () => BanButton.Interactable = Choice is not null;
    }

    public Tab TimeToggleDay { get; } = new();
    public Tab TimeToggleDay3 { get; } = new();
    public Tab TimeToggleWeek { get; } = new();
    public Tab TimeToggleMonth { get; } = new();
    public ToggleGroup TimeToggleGroup { get; }
    public ToggleGroup ReasonToggleGroup => _reasons.Group;
    /// <summary>
    /// Starts disabled, as nothing is selected yet; the click handlers in the constructor enable
    /// it.
    /// </summary>
    public TextButton BanButton { get; } = Buttons.Negative(N_("Uygula")).With(button => button.Interactable = false);

    /// <summary>The reason is in Turkish, whatever language the operator reads.</summary>
    public (BanTerm Term, string Reason)? Choice =>
        TimeToggleGroup.SelectedIndex >= 0 && ReasonToggleGroup.SelectedIndex >= 0
            ? (_terms[TimeToggleGroup.SelectedIndex].Term, Reasons[ReasonToggleGroup.SelectedIndex].Source)
            : null;
}
