/*
 * Lays out a name field, a choice of levels and three notes on what the levels allow. Each choice
 * carries the privilege id that AdminPrivilegeViewMediator sends.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Sets a user's privilege level, and says what each level allows.</summary>
public sealed class AdminPrivilegeView : AdminTabView
{
    /// <summary>
    /// A real choice, distinct from no choice at all: the bar's value is then null, and the
    /// mediator asks for a level.
    /// </summary>
    private const int PlayerId = 0;

    public InputField UsernameInputField { get; } = NameField();

    public ChoiceBar LevelToggleGroup { get; } = new(
        (N_("Yetkisiz"), PlayerId),
        (N_("Operatör 1"), IdOfOperator(1)),
        (N_("Operatör 2"), IdOfOperator(2)),
        (N_("Operatör 3"), IdOfOperator(3)),
        (N_("Operatör 4"), IdOfOperator(4)),
        (N_("Operatör 5"), IdOfOperator(5)),
        (N_("Operatör 6"), IdOfOperator(6)));

    public TextButton ApplyButton { get; } = Buttons.Positive(N_("Uygula"), "Icon-Check");

    protected override Node Build() => Page(Section(
        "Icon-Shield",
        N_("Yetki Ver"),
        UsernameInputField,
        Fields.Named(N_("Yetki seviyesi"), LevelToggleGroup),
        new Row(Theme.GapLarge, Align.Start)
        {
            Rights(N_("Operatör 1 ve üstü"), N_("Altındaki seviyeleri susturur, atar ve banlar.")),
            Rights(N_("Operatör 2 ve üstü"), N_("Bu ekranı da kullanır ve puan verir.")),
            Rights(N_("Operatör 5 ve üstü"), N_("Hediye puan da verir.")),
        }.Growing(),
        ApplyButton.Aligned(Align.End)));

    /// <summary>
    /// Operator ids follow directly on the root id, so "Operatör 3" becomes RootId + 3.
    /// </summary>
    private static int IdOfOperator(int level) => PrivilegeCapabilities.RootId + level;

    /// <summary>
    /// These texts only inform; changing them changes nobody's rights.
    /// </summary>
    private static Column Rights(Phrase levels, Phrase rights) =>
        Fields.Named(new Caption(levels, Theme.Strong), Hint(rights)).Growing();
}
