/*
 * Lays out the salon screen: table cards and a user column between two rails, with the chat on a
 * layer above them. The view holds the controls and their places, but little behaviour.
 * RoomViewMediator fills the table list and wires the buttons, while SalonChat drives the overlay,
 * the chat panel and the input field. ChatOverlay.Active doubles as the mark of an open chat, both
 * for DismissButton here and for SalonChat.
 */
using Vemba.Client.Screens.Lobby.Radio;
using Vemba.Client.Screens.Lobby.SalonTables;
using Vemba.Client.Screens.Social.PrivateChat;

namespace Vemba.Client.Screens.Lobby.Salon;

/// <summary>A salon: its tables on the felt, its people at the side, and a chat that rises from the bottom rail.</summary>
public sealed class RoomView : View, IKeyedScreen
{
    private const float BottomRailHeight = 88;
    private const float TopRailHeight = 94;
    private const float TopButtonWidth = 213.5f;
    private const float UserListWidth = 340;
    private const float ChatWidth = 720;
    private const float ChatHeight = 440;

    /// <summary>Set by whoever creates the screen.</summary>
    public RoomVO Room { get; set; } = new();

    /// <summary>
    /// The width is capped at 300 and longer titles end in an ellipsis, which keeps the buttons of
    /// the top rail in place.
    /// </summary>
    public Label TitleText { get; } = new(Theme.Title with { Size = 34 }) { Overflow = Overflow.Ellipsis, MaxSize = new(300) };
    public Button BackButton { get; } = Buttons.Icon("Icon-Back");

    /// <summary>An open chat closes first, by its own button, once its field has let Escape go.</summary>
    public Button? DismissButton => ChatOverlay.Active ? ChatActivateButton : BackButton;
    public TextButton AdminButton { get; } = Buttons.Wood(N_("Yönetim"), "Icon-Shield");
    public TextButton ReportButton { get; } = Buttons.Wood(N_("Şikayet"), "Icon-Flag");
    public TextButton BuyButton { get; } = Buttons.Store();
    public TextButton CreateGameButton { get; } = Buttons.Accent(N_("Masa Aç"), "Icon-Plus");
    public TextButton PlayNowButton { get; } = Buttons.Brass(N_("Hemen Oyna"), "Icon-Play");

    /// <summary>
    /// Makes a card for each room in Items. The card class owns its height of 280 and its least
    /// width of 424, so a change to the card's layout belongs there and reaches this grid by the
    /// constants.
    /// </summary>
    public VirtualList<ServerRoom> RoomList { get; } =
        new(room => new RoomListItemView(room), RoomListItemView.CardHeight, Theme.Gap, Theme.Brass)
        {
            LeastCellWidth = RoomListItemView.LeastCardWidth,
        };

    /// <summary>
    /// Shares its place with RoomList; the mediator turns it on when the list has no items.
    /// </summary>
    public Node NoTablesNote { get; } = new Column(Theme.Gap, Align.Center)
    {
        Art.Picture("Table-Small"),
        new Caption(N_("Henüz açık masa yok. İlk masayı siz açın!"), Theme.LeadOnDark),
    };

    public Node UserListContainer { get; } = [];

    /// <summary>
    /// Covers the screen behind the open chat, so that a click beside the panel can close it. It
    /// starts hidden, which means closed.
    /// </summary>
    public Button ChatOverlay { get; } = Buttons.Overlay().Hidden();
    public Row ChatContainer { get; } = new(Theme.GapSmall);
    public Button ChatActivateButton { get; } = Buttons.Icon("Icon-Chat", face: Theme.AccentFace);

    /// <summary>A line has come while the chat was closed.</summary>
    public UnreadPulse ChatUnread { get; } = new();
    public InputField ChatInput { get; } = Fields.Text();
    public TextButton ChatSendButton { get; } = Buttons.SendChat();
    /// <summary>
    /// Starts hidden, and SalonChat also places it below the edge before the first opening.
    /// </summary>
    public Column ChatMessageContainer { get; } = new Column { BlocksPointer = true }.Hidden();
    public ChatLog ChatScroller { get; } = new();
    public CheckBox NotificationToggle { get; } = new(N_("Uyarılar"), Theme.BodyOnDark);

    /// <summary>
    /// Order matters among the three parts on the SalonChat layer: shade first, then the panel,
    /// then the bottom rail. The rail thus stays over both, and its input field can be used while
    /// the chat is open. The rail blocks the pointer so that a click between its buttons does not
    /// fall through to the overlay and close the chat. The side insets of the middle row keep the
    /// tables clear of both rails.
    /// </summary>
    protected override Node Build() => new Node
    {
        new Row(Theme.Gap, Align.Stretch)
        {
            new Node { RoomList.Fill(), NoTablesNote }.Growing(),
            new Column(Theme.GapMedium) { UserListContainer.Growing(), new PrivateChatButtonView() }.Wide(UserListWidth),
        }.Fill(new(Theme.Gap, BottomRailHeight + Theme.GapMedium, Theme.Gap, TopRailHeight + Theme.GapMedium)),
        Rails.Top(TopRow(), TopRailHeight),
        ChatOverlay.Holding(new Box(Theme.Shade).Fill()).OnLayer(Layers.SalonChat),
        ChatPanel().OnLayer(Layers.SalonChat),
        Rails.Bottom(BottomRow(), BottomRailHeight).OnLayer(Layers.SalonChat).With(rail => rail.BlocksPointer = true),
    }.Fill();

    // The radio is a screen of its own, which hangs in the gap that the row leaves for it.
    private Row TopRow() => new(Theme.GapMedium)
    {
        BackButton,
        TitleText,
        new Spacer(),
        AdminButton,
        new Node().Wide(RadioView.PanelWidth),
        ReportButton.Wide(TopButtonWidth),
        BuyButton.Wide(TopButtonWidth),
    };

    /// <summary>
    /// The chat controls are as wide as the chat panel, 720, so the panel rises right above them.
    /// </summary>
    private Row BottomRow() => new(Theme.GapMedium)
    {
        ChatContainer.Holding(ChatActivateButton.Holding(ChatUnread), ChatInput.Growing(), ChatSendButton).Wide(ChatWidth),
        new Spacer(),
        CreateGameButton.Wide(210),
        PlayNowButton.Wide(250),
    };

    // Its foot stays behind the rail, also while it overshoots.
    private Column ChatPanel() => ChatMessageContainer
        .On(Theme.Wood, new(Theme.GapMedium, BottomRailHeight + Theme.GapLarge, Theme.GapMedium, 0))
        .At(Anchor.BottomLeft, Theme.Gap)
        .Sized(ChatWidth, ChatHeight + BottomRailHeight)
        .Holding(
            new Row { new Caption(N_("Salon Sohbeti"), Theme.PanelTitle), new Spacer(), NotificationToggle }
                .Tall(Theme.ControlHeight)
                .Inset(Insets.Symmetric(Theme.GapSmall, 0)),
            ChatScroller.Growing());
}
