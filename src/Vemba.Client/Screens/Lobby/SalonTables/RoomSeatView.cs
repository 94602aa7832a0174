namespace Vemba.Client.Screens.Lobby.SalonTables;

/// <summary>
/// A seat on a table's card: a player's picture over their name, or a button to sit down. Where a bot keeps the seat warm,
/// the button has its mark and its cards, so that a table of bots does not look deserted.
/// </summary>
public sealed class RoomSeatView : View
{
    private const float PictureSize = 64;
    private const float LongestName = 112;
    private const float FanDegrees = 22;

    private readonly int _facing;
    private readonly Node _player = new Node().Hidden();
    private readonly Node _botCards = new Node().Hidden();
    private readonly Image _botMark = Art.Icon("Icon-Robot", 24, Theme.BrassLight).Hidden();

    /// <param name="facesLeft">A bot holds its cards towards the table.</param>
    public RoomSeatView(bool facesLeft = false)
    {
        Size = new(PictureSize, 88);
        _facing = facesLeft ? -1 : 1;
    }

    public event Action? OnSeatUpdated;

    public GameRoomSeatHelper? Seat { get; private set; }

    public Button SitButton { get; } = new(Theme.FreeSeat);
    public Label SitText { get; } = new Caption(N_("OTUR"), Theme.ButtonText with { Size = Theme.SmallestText });
    public Avatar ProfilePicture { get; } = new(PictureSize);
    public Label NameText { get; } = new(Theme.NoteOnDark, Align.Center) { Overflow = Overflow.Ellipsis, MaxSize = new(LongestName) };

    /// <summary>Null hides the seat until it is given one.</summary>
    public void SetSeat(GameRoomSeatHelper? seat)
    {
        Seat = seat;
        Active = seat is not null;
        OnSeatUpdated?.Invoke();
    }

    public void ShowTaken(bool byPerson, bool byBot)
    {
        _player.Active = byPerson;
        SitButton.Active = !byPerson;
        _botCards.Active = _botMark.Active = byBot;
    }

    protected override Node Build() => new Node
    {
        _botCards.At(28 * _facing, -8).Holding(HeldCard(0), HeldCard(1), HeldCard(2)),
        SitButton.Sized(PictureSize).At(0, Theme.GapSmall - 2).Holding(new Column(-Theme.GapTiny, Align.Center) { _botMark, SitText }),
        _player.Fill().Holding(
            ProfilePicture.At(Anchor.Top),
            new Panel(Theme.Sign, Insets.Symmetric(Theme.GapSmall + 1, 0)) { NameText }.Tall(30).At(Anchor.Bottom)),
    }.Fill();

    private Image HeldCard(int index) =>
        Art.Picture("Card-Back").Sized(30, 42).At(Anchor.Bottom).With(card => card.Rotation = -index * FanDegrees * _facing);
}
