namespace Vemba.Client.CardGame.Settings;

/// <summary>The form for a table of one's own: its stake and rules on the left, its switches on the right.</summary>
public sealed class CreateGameView : View
{
    private const int HardLevel = 2;
    private const int BetDigits = 9;
    private const float NameWidth = 152;
    private const float SwitchesWidth = 330;
    private const float RowHeight = 52;

    /// <summary>The salon in which the table is to stand.</summary>
    public string? RoomName { get; set; }

    public InputField BetInputField { get; } = Fields.Text(kind: FieldKind.Digits).With(bet => bet.MaxLength = BetDigits);
    public Button MinusButton { get; } = Buttons.Icon("Icon-Minus", RowHeight);
    public Button PlusButton { get; } = Buttons.Icon("Icon-Plus", RowHeight);

    public OptionGroup TypeToggleGroup { get; } =
        new(GameRoomSettingsHelper.PartnershipType, (GameRoomSettingsHelper.PartnershipType, N_("Eşli")));

    public OptionGroup LevelToggleGroup { get; } =
        new(GameRoomSettingsHelper.EasyLevel, (GameRoomSettingsHelper.EasyLevel, N_("Kolay")), (HardLevel, N_("Zor")));

    public OptionGroup TimeToggleGroup { get; } = OptionGroup.OfNumbers(chosen: 30, 0, 15, 20, 30, 60);
    public OptionGroup HandCountToggleGroup { get; } = OptionGroup.OfNumbers(chosen: 3, 1, 3, 5, 7, 11);
    public OptionGroup SideCountToggleGroup { get; } = OptionGroup.OfNumbers(chosen: 0, 0, 2, 3, 4, 5);
    public TableSwitches Switches { get; } = new(columns: 1);
    public Button CloseButton { get; } = Buttons.Negative(N_("KAPAT"));
    public Button AcceptButton { get; } = Buttons.Positive(N_("Masa Aç"));

    protected override Node Build() => new Dialog(width: 968, new Caption(N_("Masa Aç"), Theme.Title))
    {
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

    private static Row Named(Phrase name, Node choice) =>
        new Row(Theme.GapSmall) { new Caption(name, Theme.Strong).Wide(NameWidth), choice.Growing() }.Tall(RowHeight);
}
