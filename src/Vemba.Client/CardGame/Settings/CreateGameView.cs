/*
 * Builds the form for a new table and exposes its controls, without acting on them.
 * CreateGameViewMediator reads RoomName to find the salon, steps the stake, and collects the
 * chosen values when the player accepts. Each choice bar carries numbers behind its captions, and
 * those numbers are what the mediator sends.
 */
namespace Vemba.Client.CardGame.Settings;

/// <summary>The form for a table of one's own: its stake and rules on the left, its switches on the right.</summary>
public sealed class CreateGameView : View, IKeyedScreen
{
    private const int HardLevel = 2;
    private const int BetDigits = 9;
    private const float NameWidth = 152;
    private const float SwitchesWidth = 330;
    private const float RowHeight = 52;

    /// <summary>The salon in which the table is to stand.</summary>
    public string? RoomName { get; set; }

    /// <summary>
    /// Nine digits reach 999,999,999 at most, which still fits an int, so a long entry cannot
    /// overflow when the mediator parses it.
    /// </summary>
    public InputField BetInputField { get; } = Fields.Text(kind: FieldKind.Digits).With(bet => bet.MaxLength = BetDigits);
    public Button MinusButton { get; } = Buttons.Icon("Icon-Minus", RowHeight);
    public Button PlusButton { get; } = Buttons.Icon("Icon-Plus", RowHeight);

    /// <summary>
    /// The only choice is also the chosen one, so the bar has a value from the start.
    /// </summary>
    public ChoiceBar TypeToggleGroup { get; } =
        new ChoiceBar((N_("Eşli"), GameRoomSettingsHelper.PartnershipType)).Choosing(GameRoomSettingsHelper.PartnershipType);

    public ChoiceBar LevelToggleGroup { get; } =
        new ChoiceBar((N_("Kolay"), GameRoomSettingsHelper.EasyLevel), (N_("Zor"), HardLevel)).Choosing(GameRoomSettingsHelper.EasyLevel);

    /// <summary>
    /// Choosing takes the number itself and not its position, so the number must be among those
    /// listed: 30 picks the fourth choice here.
    /// </summary>
    public ChoiceBar TimeToggleGroup { get; } = Numbers(0, 15, 20, 30, 60).Choosing(30);
    public ChoiceBar HandCountToggleGroup { get; } = Numbers(1, 3, 5, 7, 11).Choosing(3);
    public ChoiceBar SideCountToggleGroup { get; } = Numbers(0, 2, 3, 4, 5).Choosing(0);
    public TableSwitches Switches { get; } = new(columns: 1);
    public Button CloseButton { get; } = Buttons.Negative(N_("KAPAT"));
    public Button AcceptButton { get; } = Buttons.Positive(N_("Masa Aç"));

    public Button? DismissButton => CloseButton;
    public Button? DefaultButton => AcceptButton;

    protected override Node Build() => new Dialog(width: 968, new Caption(N_("Masa Aç"), Theme.Title))
    {
        // The switches have a fixed width, and the column of stake and rules grows into what is
        // left of the dialog.
        new Row(Theme.GapLarge, Align.Start)
        {
            new Column(Theme.GapSmall)
            {
                Named(N_("Masa Puanı"), new Row(Theme.GapSmall) { MinusButton, BetInputField.Growing(), PlusButton }),
                Named(N_("Oyun Türü"), TypeToggleGroup),
                Named(N_("Seviye"), LevelToggleGroup),
                Named(N_("Süre/sn"), TimeToggleGroup),
                Named(N_("El Sayısı"), HandCountToggleGroup),
                Named(N_("Yan Sayısı"), SideCountToggleGroup),
            }.Growing(),
            Switches.Wide(SwitchesWidth),
        },
        Buttons.Bar(AcceptButton, CloseButton),
    }.OnLayer(Layers.CardGameForm);

    /// <summary>Plain numbers, of which 0 reads "Yok".</summary>
    private static ChoiceBar Numbers(params int[] values) =>
        new([.. values.Select(value => (value == 0 ? N_("Yok") : (Phrase?)null, value))]);

    /// <summary>
    /// All names get the same width, so the controls beside them start at one line, and the fixed
    /// height keeps the rows even.
    /// </summary>
    private static Row Named(Phrase name, Node choice) =>
        new Row(Theme.GapSmall) { new Caption(name, Theme.Strong).Wide(NameWidth), choice.Growing() }.Tall(RowHeight);
}
