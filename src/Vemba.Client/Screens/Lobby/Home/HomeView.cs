/*
 * Lays out the lobby: a table board, a middle area with the carousel and the corner buttons, and a
 * rail above and below. Build places the nodes that the public properties expose, with TopRow and
 * PlayNow putting together the two larger pieces. HomeViewMediator works through those same
 * properties: it fills the player's panel, adds cards to the carousel, and wires or hides buttons.
 */
using Vemba.Client.Screens.Lobby.Carousel;
using Vemba.Client.Screens.Lobby.Inbox;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Store.Videos;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.Client.Screens.Table;

namespace Vemba.Client.Screens.Lobby.Home;

/// <summary>The lobby: the player's panel on the top rail, the salons in the middle, the other screens along the bottom.</summary>
public sealed class HomeView : View
{
    /// <summary>
    /// LobbyPreload uses this size and the logo's width for its own copies, so a change here
    /// reaches the preloaded pictures as well.
    /// </summary>
    internal const float GlowSize = 760;
    internal const float LogoWidth = 216;

    /// <summary>
    /// Each rail height is used twice, for the rail itself and for the inset of the middle area,
    /// which keeps the cards and corner buttons from running under the rails.
    /// </summary>
    private const float TopRailHeight = 96;
    private const float BottomRailHeight = 84;
    private const float UserPanelWidth = 356;

    public TextButton DisconnectButton { get; } = Buttons.Wood(N_("Çıkış Yap"), "Icon-Power").Small();

    public Button UserInfoPanel { get; } = new(Theme.Plaque, new(Left: Theme.GapTiny, Right: Theme.Gap));

    public Avatar ProfilePicture { get; } = new(68);

    public Label NameText { get; } = new(Theme.StrongOnDark with { Size = 23 }) { Overflow = Overflow.Ellipsis };

    /// <summary>
    /// Shrinks where the name above it is cut with an ellipsis: an amount that lost its last digits
    /// would read as a different amount.
    /// </summary>
    public CountUpLabel PointsText { get; } = new(Theme.FigureOnDark) { Overflow = Overflow.Shrink };

    public CountUpLabel GemsText { get; } = new(Theme.FigureOnDark);

    /// <summary>The <see cref="LobbyTile"/>s that bring rewards, above the cards on the right.</summary>
    public Row TopRightButtons { get; } = new(Theme.GapSmall);

    /// <summary>The <see cref="LobbyTile"/>s that bring news, above the cards on the left.</summary>
    public Row TopLeftButtons { get; } = new(Theme.GapSmall);

    /// <summary>
    /// Takes its place in the row from the start, but its own mediator keeps it inactive until the
    /// inbox counts arrive.
    /// </summary>
    public GiftButtonView GiftButton { get; } = new();

    public FortuneWheelButtonView FortuneWheelButton { get; } = new();

    public RewardedVideoButtonView RewardedVideoButton { get; } = new();

    public LobbyContainerView LobbyContainer { get; } = new();

    /// <summary>
    /// Decides which salons can have a card: HomeViewMediator looks each one up here by name and
    /// passes over those without a template.
    /// </summary>
    public LobbyItemTemplatesVO LobbyItemTemplates { get; } = new();

    /// <summary>
    /// Has only its face here; PlayNow() gives it its size, icon and captions.
    /// </summary>
    public Button PlayNowButton { get; } = new(Theme.BrassFace);

    public Row BottomButtons { get; } = new(Theme.Gap, justify: Align.Center);

    public TextButton FriendsButton { get; } = Buttons.Wood(N_("Arkadaşlar"), "Icon-Users");

    public TextButton BuyButton { get; } = Buttons.Store().Small();

    public TextButton SettingsButton { get; } = Buttons.Wood(N_("Ayarlar"), "Icon-Settings");

    public TextButton HelpButton { get; } = Buttons.Wood(N_("Nasıl Oynanır"), "Icon-Help");

    public TextButton ReportButton { get; } = Buttons.Wood(N_("Sorun Bildir"), "Icon-Flag");

    public TextButton LeaderboardButton { get; } = Buttons.Wood(N_("Sıralama"), "Icon-Trophy");

    public TextButton SignupButton { get; } = Buttons.Accent(N_("Üye Ol"), "Icon-AddUser").Small();

    public TextButton AdminVarinButton { get; } = Buttons.Wood(N_("Yönetim"), "Icon-Shield").Small();

    /// <summary>
    /// Shows 0 until a rooms update includes the staff salon, and keeps its last number when an
    /// update lacks it.
    /// </summary>
    public Counter AdminVarinUserCount { get; } = new() { Text = "0", BackgroundTint = Theme.TurquoiseDeep };

    // A canvas of its own lets the lobby fill a squarish window, where other screens get more room instead.
    protected override Node Build() => new Canvas
    {
        TableLayout.Board(Art.Preload("Table-Felt").At(TableLayout.Felt)),
        new Node
        {
            Art.Picture("Effect-Glow").Sized(GlowSize).At(0, 70).With(glow => glow.Tint = Theme.BrassLight.WithAlpha(0.3f)),
            LobbyContainer.At(new Anchor(new(0, 0.5f), new(1, 0.5f), new(0.5f)), y: -Theme.Gap),
            PlayNow().At(0, -228),
            TopLeftButtons.Holding(GiftButton, new PrivateChatButtonView()).At(Anchor.TopLeft, Theme.GapLarge, -Theme.GapLarge),
            TopRightButtons.Holding(RewardedVideoButton, FortuneWheelButton).At(Anchor.TopRight, -Theme.GapLarge, -Theme.GapLarge),
        }.Fill(new(Bottom: BottomRailHeight, Top: TopRailHeight)),
        Rails.Top(TopRow(), TopRailHeight),
        Art.Picture("Brand-Logo").Wide(LogoWidth).At(Anchor.Top),
        Rails.Bottom(BottomButtons.Holding(FriendsButton, LeaderboardButton, HelpButton, ReportButton, SettingsButton), BottomRailHeight),
    };

    /// <summary>
    /// The spacer takes the free width, which pushes the last three buttons to the right end.
    /// Inside the player's panel, the text column takes what the avatar leaves of the 356, and the
    /// points take what the gems leave of that column. HomeViewMediator switches the staff and
    /// sign-up buttons on or off by the kind of player.
    /// </summary>
    private Row TopRow() => new(Theme.GapMedium)
    {
        UserInfoPanel.Sized(UserPanelWidth, 76).Holding(new Row(Theme.GapSmall + 2)
        {
            ProfilePicture,
            new Column(Theme.GapTiny)
            {
                NameText,
                new Row(Theme.GapSmall) { Amounts.Chips(PointsText.Growing()).Growing(), Amounts.Gems(GemsText) },
            }.Growing(),
        }.Fill()),
        BuyButton,
        new Spacer(),
        AdminVarinButton.Holding(AdminVarinUserCount.Float(Anchor.TopRight, Theme.GapSmall, Theme.Gap - 2)),
        SignupButton,
        DisconnectButton,
    };

    /// <summary>
    /// Dresses the button that PlayNowButton exposes, so the handler attached to the property
    /// answers clicks on this one.
    /// </summary>
    private Button PlayNow() => PlayNowButton.Sized(320, 84).Holding(new Row(Theme.Gap)
    {
        Art.Icon("Icon-Play", 40, Theme.WalnutDeep),
        new Column(align: Align.Start)
        {
            new Caption(N_("Hemen Oyna"), Theme.ButtonTextOnBrass with { Size = 32 }),
            new Caption(N_("Seri Salon'da hızlı oyun"), Theme.Note.Colored(Theme.Walnut)),
        },
    }.At(0, 2));
}
