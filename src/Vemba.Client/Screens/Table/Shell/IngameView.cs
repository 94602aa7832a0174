using Vemba.Client.Control.Models;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Table.Chat;
using Vemba.Client.Screens.Table.Seats;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>The table with its seats, figures and menu. It knows no cards: the card game draws those on a layer of its own.</summary>
public sealed class IngameView : View, IKeyedScreen
{
    private const float Edge = 12;
    private const float MenuWidth = 280;
    private const float ChatWidth = 500;

    // The chat panel overshoots as it slides in, so its board runs on beyond the window.
    private const float ChatOverhang = 80;

    public ServerRoom? Room { get; set; }

    public Label NoText { get; } = new(Theme.FigureOnDark);
    public Label BetText { get; } = new(Theme.FigureOnDark);
    public Label PotText { get; } = new(Theme.FigureOnDark);

    public IngamePlayerView PlayerBottom { get; } = new(IngamePlayerPosition.Bottom, TableLayout.BottomSeat);
    public IngamePlayerView PlayerRight { get; } = new(IngamePlayerPosition.Right, TableLayout.RightSeat);
    public IngamePlayerView PlayerTop { get; } = new(IngamePlayerPosition.Top, TableLayout.TopSeat);
    public IngamePlayerView PlayerLeft { get; } = new(IngamePlayerPosition.Left, TableLayout.LeftSeat);

    /// <summary>In the order of play, from the bottom.</summary>
    public IReadOnlyList<IngamePlayerView> Seats => [PlayerBottom, PlayerRight, PlayerTop, PlayerLeft];

    public TextButton BuyButton { get; } = Buttons.Store();
    public Button RoomChatButton { get; } = Buttons.Icon("Icon-Chat", 64, Theme.AccentFace);
    public Button DropdownButton { get; } = Buttons.Icon("Icon-Menu");

    public Column Dropdown { get; } = new Column(Theme.GapSmall).Hidden();

    /// <summary>Folds the open menu; the table itself is left only through the menu.</summary>
    public Button? DismissButton => Dropdown.Active ? DropdownButton : null;
    public TextButton BreakButton { get; } = Buttons.Wood(N_("Mola"), "Icon-Coffee");
    public TextButton ScoreboardButton { get; } = Buttons.Wood(N_("Skor"), "Icon-Scoreboard");
    public TextButton GameSettingsButton { get; } = Buttons.Wood(N_("Masa Ayarı"), "Icon-Settings");
    public TextButton QuitButton { get; } = Buttons.Negative(N_("Masadan Ayrıl"), "Icon-Exit");

    /// <summary>The shade under the open chat panel.</summary>
    public Button Overlay { get; } = new Button { ShowsState = false }.Hidden();

    /// <summary>Shown until the mediator registers, so that what it holds starts with the table and misses no message.</summary>
    public Panel ChatPanel { get; } = new() { BlocksPointer = true };

    public TextButton ReportButton { get; } = Buttons.Wood(N_("Şikayet"), "Icon-Flag").Small().Hidden();

    /// <summary>Keeps the salon's user list out of sight: it is not offered at a table.</summary>
    public Node RoomUserListContainer { get; } = new Node().Hidden();

    public Row NotificationContainer { get; } = new();
    public LevelBanner LevelChangedView { get; } = new LevelBanner().Hidden();

    protected override Node Build() => new Node
    {
        TableLayout.Board([Art.Picture("Table-Felt").At(TableLayout.Felt), .. Seats]),
        new Row(Theme.Gap)
        {
            Figure(N_("Masa"), Art.Icon("Icon-Table", 30, Theme.Brass), NoText),
            Figure(N_("Bahis"), Art.Picture("Money-Chip").Sized(30), BetText),
            Figure(N_("Çanak"), Art.Picture("Money-Pot").Sized(36), PotText),
        }.On(Theme.Sign, Insets.Symmetric(Theme.Gap, 0)).At(Anchor.TopLeft, Edge, -Edge).Tall(62),
        NotificationContainer.At(Anchor.TopLeft, Edge, -TableLayout.TopStrip.Y - Theme.GapTiny),
        new Row(Theme.GapSmall + 2) { BuyButton, DropdownButton }.At(Anchor.TopRight, -Edge, -Edge),
        new PrivateChatButtonView().At(Anchor.TopRight, -Edge, -TableLayout.TopStrip.Y),
        RoomChatButton.At(Anchor.BottomRight, -Edge, Edge),
        Dropdown
            .On(Theme.Wood, Theme.Gap)
            .Holding(MenuEntry(BreakButton), MenuEntry(ScoreboardButton), MenuEntry(GameSettingsButton), MenuEntry(QuitButton))
            .At(Anchor.TopRight, -Edge, -Edge - Theme.ControlHeight - Theme.GapSmall)
            .Wide(MenuWidth)
            .OnLayer(Layers.TableMenu)
            .With(menu => menu.BlocksPointer = true),
        Overlay.Holding(new Box(Theme.Shade).Fill()).Fill().OnLayer(Layers.TableMenu),
        ReportButton.At(Anchor.BottomLeft, Edge, Edge).OnLayer(Layers.TableChat),
        ChatPanel
            .Holding(new Image(Theme.Rail).Float(Anchor.Fill).Inset(new(Bottom: -Edge, Right: -ChatOverhang, Top: -Edge)))
            .Holding(new IngameChatPanelView())
            .At(Anchor.RightEdge, ChatWidth)
            .Wide(ChatWidth)
            .OnLayer(Layers.TableChat),
        RoomUserListContainer.Fill(),
        LevelChangedView,
    }.Fill();

    private static Row Figure(Phrase name, Image picture, Label value) =>
        new(Theme.GapSmall) { picture, new Column(-Theme.GapTiny / 2) { new Caption(name, Theme.NoteOnDark), value } };

    private static TextButton MenuEntry(TextButton entry) => entry.With(button => button.Icon.Nearest<Row>()!.Justify = Align.Start);
}
