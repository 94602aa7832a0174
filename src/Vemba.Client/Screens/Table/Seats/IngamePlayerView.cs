using Vemba.Client.Control.Models;

namespace Vemba.Client.Screens.Table.Seats;

/// <summary>One seat of the table: who sits there, or what it offers while it is free. The card game hangs its badge on it.</summary>
public sealed class IngamePlayerView : View
{
    private const float TimerWidth = 7;
    private const float TextInset = 92;

    private readonly SeatPlace _place;
    private readonly Image _plate = new();

    public IngamePlayerView(IngamePlayerPosition position, SeatPlace place)
    {
        PlayerPosition = position;
        _place = place;
        this.At(place);
    }

    /// <summary>The occupant, the offer or the turn has changed.</summary>
    public event Action? OnChangedSignal;

    /// <summary>What a click on the seat does while it is free.</summary>
    public enum ButtonAction
    {
        None,
        Invite,
        Play,
    }

    public IngamePlayerPosition PlayerPosition { get; }
    public int Slot { get; set; }
    public ButtonAction Action { get; set => Change(ref field, value); }
    public Occupant Occupant { get; set => Change(ref field, value); }
    public ServerUser? User => Occupant.User;
    public bool IsBot => Occupant.IsBot;

    /// <summary>Whether it is this seat's turn.</summary>
    public bool IsActive { get; set => Change(ref field, value); }

    public Button Button { get; } = new();
    public Node UserInfoContainer { get; } = new();
    public Avatar ProfilePicture { get; } = new(TableLayout.SeatPicture.Width - 2 * TimerWidth);
    public PlatformView PlatformView { get; } = new();
    public Label UsernameText { get; } = new(Theme.StrongOnDark) { Overflow = Overflow.Ellipsis };
    public Label ChipsText { get; } = new(Theme.FigureOnDark);
    public Node EmptyContainer { get; } = FreeSeat("Icon-Clock", N_("Bekleniyor"), Theme.BodyOnDark.Colored(Theme.CreamShade));
    public Node InviteContainer { get; } = FreeSeat("Icon-AddUser", N_("Davet Et"), Theme.FigureOnDark);
    public Node PlayContainer { get; } = FreeSeat("Icon-Plus", N_("Otur"), Theme.FigureOnDark);
    public Node TimerContainer { get; } = new Node().Hidden();

    /// <summary>Fills up as the turn runs out.</summary>
    public Image Timer { get; } = TimerRing(Theme.CoralDeep);

    public SeatGift Gift { get; } = new();
    public SpeechBubble ChatBubbleContainer { get; } = new();

    /// <summary>Has the seat drawn again, for a change in its user's variables.</summary>
    public void Refresh() => OnChangedSignal?.Invoke();

    /// <summary>Partners share a colour, and the seat whose turn it is shines in brass.</summary>
    public void Paint()
    {
        _plate.Sprite = SpriteHelper.ToSprite(IsActive ? "Seat-Active" : int.IsOddInteger(Slot) ? "Seat-Odd" : "Seat-Even");
        UsernameText.Color = IsActive ? Theme.Ink : Theme.Cream;
        ChipsText.Color = IsActive ? Theme.Walnut : Theme.BrassLight;
    }

    protected override Node Build() => new Node
    {
        Button.Fill().Holding(
            EmptyContainer,
            InviteContainer,
            PlayContainer,
            UserInfoContainer.Fill().Holding(
                _plate,
                TimerContainer.At(TableLayout.SeatPicture).Holding(TimerRing(Theme.Mint), Timer),
                ProfilePicture.At(TableLayout.SeatPicture.Center.X, TableLayout.SeatPicture.Center.Y),
                new Column(justify: Align.Center)
                {
                    UsernameText,
                    new Row { Amounts.Chips(ChipsText).Growing(), PlatformView },
                }.Fill(new(Left: TextInset, Right: Theme.Gap)))),
        Gift.At(_place.Gift.X, _place.Gift.Y),
        ChatBubbleContainer.Hidden(),
    }.Fill();

    private static Image TimerRing(Color color) =>
        Art.Picture("Seat-Timer").With(ring => (ring.Tint, ring.FillMethod) = (color, FillMethod.Clockwise));

    private static Node FreeSeat(string icon, Phrase offer, TextStyle style) => new Node
    {
        Art.Picture("Seat-Free"),
        Art.Icon(icon, 32, style.Color).At(TableLayout.SeatPicture.Center.X, TableLayout.SeatPicture.Center.Y),
        new Caption(offer, style).Fill(new(Left: TextInset)),
    }.Fill();

    private void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        Refresh();
    }
}
