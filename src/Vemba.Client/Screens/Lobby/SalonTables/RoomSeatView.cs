namespace Vemba.Client.Screens.Lobby.SalonTables;

/// <summary>A seat on a table's card: a player's picture over their name, or a button to sit down.</summary>
public sealed class RoomSeatView : View
{
    private const float PictureSize = 64;
    private const float LongestName = 112;

    private readonly Node _player = new Node().Hidden();

    public RoomSeatView() => Size = new(PictureSize, 88);

    public event Action? OnSeatUpdated;

    public GameRoomSeatHelper? Seat { get; private set; }

    public Button SitButton { get; } = new(Theme.FreeSeat);
    public Avatar ProfilePicture { get; } = new(PictureSize);
    public Label NameText { get; } = new(Theme.NoteOnDark, Align.Center) { Overflow = Overflow.Ellipsis, MaxSize = new(LongestName) };

    /// <summary>Null hides the seat until it is given one.</summary>
    public void SetSeat(GameRoomSeatHelper? seat)
    {
        (Seat, Active) = (seat, seat is not null);
        OnSeatUpdated?.Invoke();
    }

    public void ShowTaken(bool isTaken) => (_player.Active, SitButton.Active) = (isTaken, !isTaken);

    protected override Node Build() => new Node
    {
        SitButton
            .Sized(PictureSize)
            .At(0, Theme.GapSmall - 2)
            .Holding(new Caption(N_("OTUR"), Theme.ButtonText with { Size = Theme.SmallestText })),
        _player.Fill().Holding(
            ProfilePicture.At(Anchor.Top),
            new Panel(Theme.Sign, Insets.Symmetric(Theme.GapSmall + 1, 0)) { NameText }.Tall(30).At(Anchor.Bottom)),
    }.Fill();
}
