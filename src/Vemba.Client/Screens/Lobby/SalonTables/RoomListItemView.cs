/*
 * Lays out a table's card around a picture of the table, with the stake in its middle, four seats
 * about it and the remaining figures and buttons in the corners. The labels are filled by the
 * card's mediator, which also gives each seat its data through SetSeat. A seat that gets null
 * hides itself, so one layout serves tables with and without side seats.
 */
namespace Vemba.Client.Screens.Lobby.SalonTables;

/// <summary>One table of a salon, seen from above: its seats around the stake, and its other figures in the corners.</summary>
public sealed class RoomListItemView(ServerRoom room) : View
{
    /// <summary>
    /// RoomView passes both sizes to its list, which lays out the cards by them.
    /// </summary>
    public const float CardHeight = 280;
    public const float LeastCardWidth = 424;

    private const float SideSeatX = 140;

    public ServerRoom Room => room;

    public Label NoText { get; } = new(Theme.Title);
    public Label CooperativeText { get; } = new(Theme.NoteOnDark.Colored(Color.White));
    public Label ChipsText { get; } = new(Theme.FigureOnDark with { Size = 26 });
    public Label PotText { get; } = new(Theme.FigureOnDark);
    public TextButton SpectateButton { get; } = Buttons.Wood(N_("İzle"), "Icon-Eye").Small();
    public Button DeleteButton { get; } = Buttons.Icon("Icon-Trash", Theme.SmallControlHeight, Theme.NegativeFace);

    public RoomSeatView SeatTop { get; } = new();
    /// <summary>
    /// Facing left mirrors a bot's cards: their offset becomes -28 instead of 28, so they lie on
    /// the table's side.
    /// </summary>
    public RoomSeatView SeatRight { get; } = new(facesLeft: true);
    public RoomSeatView SeatBottom { get; } = new();
    public RoomSeatView SeatLeft { get; } = new();

    /// <summary>
    /// The table picture comes first, so that the stake and the seats lie over it. The side seats
    /// mirror each other at 140 and -140.
    /// </summary>
    protected override Node Build() => new Panel(Theme.Plaque, Insets.Symmetric(Theme.Gap, Theme.GapMedium))
    {
        Art.Picture("Table-Small").Sized(290, 174).At(0, 2),
        Amounts.Chips(ChipsText).At(0, 0),
        SeatTop.At(0, 86),
        SeatRight.At(SideSeatX, -4),
        SeatBottom.At(0, -86),
        SeatLeft.At(-SideSeatX, -4),
        new Row(Theme.GapSmall) { new Caption(N_("Masa"), Theme.BodyOnDark), NoText }.At(Anchor.TopLeft),
        new Row(Theme.GapSmall)
        {
            new Panel(Theme.Pill, Insets.Symmetric(Theme.GapMedium, Theme.GapTiny)) { BackgroundTint = Theme.TurquoiseDeep }
                .Holding(CooperativeText),
            DeleteButton,
        }.At(Anchor.TopRight),
        new Row(Theme.GapTiny)
        {
            Art.Picture("Money-Pot").Sized(44),
            new Column(-Theme.GapTiny / 2) { new Caption(N_("Çanak"), Theme.NoteOnDark), PotText },
        }.At(Anchor.BottomLeft, -Theme.GapTiny),
        SpectateButton.At(Anchor.BottomRight),
    }.Fill();
}
