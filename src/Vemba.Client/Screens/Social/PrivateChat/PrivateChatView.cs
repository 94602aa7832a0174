namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>The movable window of the private chats: the chosen conversation, and beside it the list of them all.</summary>
public sealed class PrivateChatView : View, IKeyedScreen
{
    private const float FrameWidth = 8;
    private const float ListWidth = 256;
    private const float ChatHeight = 390;
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 40;

    public event Action<ServerUser, UserProfileVO?>? OpenUsersPanelSignal;
    public event Action? ShowSignal;

    /// <summary>The partner to choose when the window starts.</summary>
    public ServerUser? User { get; set; }

    /// <summary>The profile that <see cref="User"/> came with, if any.</summary>
    public UserProfileVO? Profile { get; private set; }

    public Column Frame { get; } = new(FrameWidth) { BlocksPointer = true };
    public DragHandle MoveButton { get; } = new();
    public Button MinimizeButton { get; } = Buttons.Icon("Icon-Minus", Theme.SmallControlHeight);

    /// <summary>A line has come while the conversation was folded away.</summary>
    public UnreadPulse ConversationUnread { get; } = new();
    public Button CloseButton { get; } = Buttons.Close();

    /// <summary>
    /// The window stands beside the screen in use rather than over it, so it answers keys only while the player is at it: while
    /// the last press or the keyboard went to it. Folded, it answers none.
    /// </summary>
    public Button? DismissButton => ChatPanel.Active && IsAttended ? CloseButton : null;

    public Column ChatPanel { get; } = new(Theme.GapSmall + 2);
    public Avatar ProfilePicture { get; } = new(76);
    public Label UsernameText { get; } = new(Theme.Strong with { Size = 23 }) { Overflow = Overflow.Ellipsis };
    public TextButton VibrationButton { get; } = Buttons.Accent(N_("Titreşim"), "Icon-Vibrate").Small();
    public TextButton BlockButton { get; } = Buttons.Wood(icon: "Icon-Block").Small();
    public TextButton ReportButton { get; } = Buttons.Wood(N_("Ş"), "Icon-Flag").Small();

    /// <summary>Keeps every line it is given: only choosing a conversation cuts the list.</summary>
    public ChatLog ChatListScroller { get; } = new(capacity: int.MaxValue);

    public InputField ChatInputField { get; } = Fields.Text();
    public TextButton SendButton { get; } = Buttons.SendChat().Small();
    public ScrollView UserListScroller { get; } = Lists.Column(Theme.GapTiny);

    private bool IsAttended
    {
        get
        {
            for (var node = Stage?.Input.Attended; node is not null; node = node.Parent)
            {
                if (node == Frame)
                    return true;
            }

            return false;
        }
    }

    /// <summary>High enough to leave the own hand in sight at a table.</summary>
    private static Vector2 FirstCorner => new(410, 370);

    /// <summary>Shows the conversation with that user. One call is enough, also on a window that has not started yet.</summary>
    public void OpenWithUser(ServerUser user, UserProfileVO? vo)
    {
        User = user;
        Profile = vo;
        OpenUsersPanelSignal?.Invoke(user, vo);
    }

    public void Show() => ShowSignal?.Invoke();

    public void Shake()
    {
        Frame.CompleteTweens();
        Frame.ShakePosition(ShakeSeconds, ShakeStrength);
    }

    protected override Node Build() => new FloatingWindow(
        Frame.On(Theme.Wood, FrameWidth).Holding(
            TitleBar(),
            new Row(Theme.GapMedium, Align.Stretch) { Conversation(), UserList() }.On(Theme.Paper, Theme.GapMedium)),
        MoveButton,
        FirstCorner);

    private Row TitleBar() => new(Theme.GapSmall)
    {
        MoveButton.Growing().Tall(Theme.SmallControlHeight).Holding(new Row(Theme.GapSmall)
        {
            Art.Picture("Brand-Tulip").Sized(24),
            new Caption(N_("Özel Sohbet"), Theme.Title with { Size = 23 }),
        }.At(Anchor.Left, Theme.GapSmall)),
        MinimizeButton.Holding(ConversationUnread),
        CloseButton,
    };

    private Column Conversation() => ChatPanel.Sized(510, ChatHeight).Holding(
        new Row(Theme.GapMedium)
        {
            ProfilePicture,
            new Column(Theme.GapTiny) { UsernameText, new Row(Theme.GapSmall) { VibrationButton, BlockButton, ReportButton } }.Growing(),
        },
        ChatListScroller.Growing(),
        new Row(Theme.GapSmall) { ChatInputField.Growing(), SendButton.Tall(ChatInputField.Height) });

    private Column UserList() => new Column(Theme.GapTiny)
    {
        new Caption(N_("Sohbet Listesi"), Theme.Note).Inset(new(Left: Theme.GapTiny)),
        Lists.InWell(UserListScroller).Growing(),
    }.Wide(ListWidth).With(list => list.MaxSize = list.MaxSize with { Y = ChatHeight });
}
