/*
 * Lays out the table's side panel and decides which of its pages can be seen. Three tabs choose
 * between the table's chat, the salon's chat and the user list; ShowPage turns that choice and the
 * HideChat box into the Active flags of the pages. It has to be called after either changes, as
 * nothing here watches them. Build places the pages in one shared node, with the quick messages
 * and the input below them.
 */
namespace Vemba.Client.Screens.Table.Chat;

/// <summary>The table's side panel: its chat, the salon's chat, and who plays and watches.</summary>
public sealed class IngameChatPanelView : View, IKeyedScreen
{
    private const float Edge = 12;
    private const float QuickHeight = 40;
    private const float QuickGap = 6;

    /// <summary>
    /// The tabs are joined here because a property initializer can't read other instance members;
    /// the initializers have run by the time this body does.
    /// </summary>
    public IngameChatPanelView() =>
        Tabs = new(TabSwitcherGameChatButton, TabSwitcherRoomChatButton, TabSwitcherUserListButton);

    public Button CloseButton { get; } = Buttons.Close();

    public Button? DismissButton => CloseButton;
    public CheckBox HideChat { get; } = new(N_("Masa sohbetini gizle"), Theme.BodyOnDark);

    public Tab TabSwitcherGameChatButton { get; } = new(N_("Masa Sohbeti"));
    public Tab TabSwitcherRoomChatButton { get; } = new(N_("Salon Sohbeti"));
    public Tab TabSwitcherUserListButton { get; } = new(N_("Masa Listesi"));

    public ChatLog GameChatScroller { get; } = new();
    public ChatLog RoomChatScroller { get; } = new();
    public Column TableHiddenText { get; } = Lists.EmptyNote("Icon-EyeOff", N_("Masa sohbetiniz gizli!"));

    public ScrollView UserListContainer { get; } = Lists.Column(Theme.Gap);
    public Column UserContainer { get; } = new(Theme.GapSmall);
    public Column SpectatorContainer { get; } = new(Theme.GapSmall);

    /// <summary>The quick messages and the input; the user list has no use for them.</summary>
    public Column ChatInputContainer { get; } = new(Edge);

    /// <summary>A button's index is the id of its quick message.</summary>
    public IReadOnlyList<TextButton> AutoButton { get; } = [.. QuickMessages.All.Select(QuickButton)];

    public InputField ChatInputField { get; } = Fields.Text(N_("Mesajınızı giriniz..."));
    public TextButton SendButton { get; } = Buttons.SendChat().Small();

    private TabBar Tabs { get; }

    /// <summary>Shows the page of the tab that is on.</summary>
    public void ShowPage()
    {
        // The table's tab has two faces: with HideChat on, the note takes the place of the log.
        // The salon's chat ignores the box.
        GameChatScroller.Active = TabSwitcherGameChatButton.IsOn && !HideChat.IsOn;
        TableHiddenText.Active = TabSwitcherGameChatButton.IsOn && HideChat.IsOn;
        RoomChatScroller.Active = TabSwitcherRoomChatButton.IsOn;
        UserListContainer.Active = TabSwitcherUserListButton.IsOn;
        // Both chats share one input, so it goes away only with the user list.
        ChatInputContainer.Active = !TabSwitcherUserListButton.IsOn;
    }

    protected override Node Build() => new Column(Edge)
    {
        new Row { HideChat, new Spacer(), CloseButton }.Inset(new(Left: Theme.GapTiny)),
        new Column(Edge)
        {
            Tabs,
            new Node { GameChatScroller.Fill(), RoomChatScroller.Fill(), TableHiddenText, Users() }.Growing(),
            ChatInputContainer.Holding(
                new Column(QuickGap) { QuickRow(0..3), QuickRow(3..7), QuickRow(7..) },
                new Row(Theme.GapSmall, Align.Stretch) { ChatInputField.Growing(), SendButton.Tall(ChatInputField.Height) }),
        }.On(Theme.Paper, Edge).Growing(),
    }.Fill(Edge);

    /// <summary>A lone sign gets a square button; the words share the rest of their row.</summary>
    private static TextButton QuickButton(Phrase text)
    {
        var button = Buttons.Wood(text).Small().Tall(QuickHeight);
        button.MinSize = default;
        button.Padding = Insets.Symmetric(Theme.GapTiny, 0);
        // Of the quick messages only "?" is one character long, so it becomes 40 by 40 while the
        // others grow.
        return text.Source.Length == 1 ? button.Wide(QuickHeight) : button.Growing();
    }

    /// <summary>
    /// Build cuts the ten ids into 0 to 2, 3 to 6 and 7 to 9. The last range is open, so a message
    /// added at the end of QuickMessages.All lands in the third row.
    /// </summary>
    private Row QuickRow(Range ids) => new(QuickGap) { AutoButton.Take(ids) };

    private ScrollView Users()
    {
        UserListContainer.Content.Holding(
            UserContainer,
            new Row(Theme.GapSmall)
            {
                Art.Icon("Icon-Eye", 26, Theme.InkSoft),
                new Caption(N_("İzleyiciler"), Theme.Strong.Colored(Theme.InkSoft)),
                Art.Rule().Growing(),
            },
            SpectatorContainer);
        return UserListContainer.Fill();
    }
}
