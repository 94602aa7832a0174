/*
 * Builds the card of one salon from a template, which gives the title and the picture, and a salon
 * record, which it hands on through VO. The labels for the figures are placed here without text.
 * LobbyItemViewMediator fills them from the record and handles both buttons.
 */
namespace Vemba.Client.Screens.Lobby.Carousel;

/// <summary>One salon's card: its picture, its stakes and how many are playing there.</summary>
public sealed class LobbyItemView(LobbyItemTemplate template, RoomVO salon) : View
{
    public const float CardHeight = 400;

    private const float CardWidth = 300;
    private const float PictureHeight = 226;

    // The cards beside the middle one are drawn smaller, so their small print starts larger.
    private static readonly TextStyle SmallPrint = Theme.NoteOnDark with { Size = 20 };

    public RoomVO VO => salon;

    public string Picture => template.Picture;

    public Button Button { get; } = new();

    public Label BetRangeText { get; } = new(Theme.StrongOnDark with { Size = 23 });

    public Label MinEntryText { get; } = new(SmallPrint.Colored(Theme.BrassLight));

    public Label UserCountText { get; } = new(SmallPrint.Colored(Theme.Cream));

    public TextButton CreateGameButton { get; } = Buttons.Accent(N_("Masa Aç"), "Icon-Plus").Small();

    /// <summary>
    /// The whole card is one button, and the create button lies inside it. The picture fills the
    /// card, so the text column is pushed down by PictureHeight and a tiny gap; that leaves it a
    /// little under 174 of the 400.
    /// </summary>
    protected override Node Build() => Button.Sized(CardWidth, CardHeight).Holding(
        new Image(Theme.CardShadow).Fill(),
        Art.Picture(template.Picture).Fill(),
        new Column(Theme.GapTiny / 2, Align.Center)
        {
            new Caption(template.Title, Theme.Title),
            new Caption(N_("BAHİS MİKTARI"), Theme.NoteOnDark),
            Amounts.Chips(BetRangeText),
            new Row(Theme.GapSmall) { new Caption(N_("Giriş için en az"), SmallPrint), MinEntryText },
        }.Fill(new(Top: PictureHeight + Theme.GapTiny)),
        new Row(Theme.GapSmall) { Art.Icon("Icon-Users", 22, Theme.BrassLight), UserCountText }
            .On(Theme.Sign, Insets.Symmetric(Theme.Gap, Theme.GapTiny)).Float(Anchor.Top, y: Theme.Gap),
        CreateGameButton.Wide(176).Float(Anchor.Bottom, y: -Theme.GapSmall));
}
