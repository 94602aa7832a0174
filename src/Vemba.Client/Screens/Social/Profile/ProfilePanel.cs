/*
 * Arranges the level meter, the three large scores, four smaller facts and the rows of buttons,
 * and writes a record's figures into them. The nodes are made by property initializers and only
 * placed by the constructor. From then on the panel is passive: ShowButtons picks the set for the
 * own or another profile, ShowFigures fills or blanks the texts, and clicks are wired by the
 * mediator and its parts.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Social.Profile;

/// <summary>The profile's usual face: level, figures, and the buttons for another player or for oneself.</summary>
public sealed class ProfilePanel : Column
{
    private const float Gutter = Theme.GapMedium;

    // A third of the panel, so that the buttons stand under the three scores.
    private const float ButtonWidth = 210.5f;

    /// <summary>
    /// LevelDetails floats, so opening it covers the scores and does not push them down. Its offset
    /// is read once from the meter's height, which LevelMeter sets to 84 in its own constructor,
    /// and so it hangs just below the meter. A height changed after construction would not move it.
    /// </summary>
    public ProfilePanel()
        : base(Gutter) => this.Holding(
            LevelButton,
            new Row(Gutter, Align.Stretch)
            {
                Score(N_("Kazandığı Oyun"), WinCountText),
                Score(N_("Toplam Oyun Sayısı"), TotalGameCountText),
                Score(N_("Başarı Oranı"), SuccessAvarageText),
            }.Growing(),
            new Grid(columns: 2, cellHeight: 80, Gutter)
            {
                Fact(Art.Picture("Money-Pot-Broken"), N_("Kırdığı Çanak Sayısı"), PotCountText),
                Fact(Art.Picture("Money-Pot"), N_("Kırdığı En Büyük Çanak"), BiggestPotText),
                Fact(Emblem("Icon-Users"), N_("Arkadaş Sayısı"), FriendCountText),
                Fact(Emblem("Icon-Globe"), N_("Ülke"), CountryText),
            },
            new Column(Gutter)
            {
                Right.Holding(AddFriendButton.Growing(), ChatButton.Growing(), SendGiftButton.Growing()),
                new Row(Gutter, Align.End)
                {
                    RightMe.Growing().Holding(
                        WhoLookButton.Sized(ButtonWidth, 72).Holding(WhoLookCountText.Float(Anchor.TopRight, Gutter, Gutter))),
                    BlockButton.Growing(),
                    ReportButton.Growing(),
                    CloseButton.Wide(ButtonWidth),
                },
            }.Inset(new(Top: Theme.GapSmall)),
            LevelDetails.On(Theme.Popover, Theme.Gap).Float(Anchor.TopRight, 0, -LevelButton.Height + Theme.GapSmall).Holding(
                new Caption(N_("Seviye"), Theme.Figure),
                LevelDetailText));

    public LevelMeter LevelButton { get; } = new();
    /// <summary>
    /// Hidden until a click on LevelButton toggles it.
    /// </summary>
    public Column LevelDetails { get; } = new Column(Theme.GapSmall).Hidden();
    public Label LevelDetailText { get; } = new(Theme.Body);

    public Label WinCountText { get; } = LargeFigure();
    public Label TotalGameCountText { get; } = LargeFigure();
    public Label SuccessAvarageText { get; } = LargeFigure();
    public Label PotCountText { get; } = new(Theme.Figure);
    public Label BiggestPotText { get; } = new(Theme.Figure);
    public Label FriendCountText { get; } = new(Theme.Figure);
    public Label CountryText { get; } = new(Theme.Figure) { Overflow = Overflow.Ellipsis };

    /// <summary>The main buttons of another player's profile.</summary>
    public Row Right { get; } = new(Gutter);

    /// <summary>
    /// Made without a label. ProfileActions.OnRecord sets text, icon and background, because they
    /// depend on whether the player is a friend already; BlockButton gets its text there too.
    /// </summary>
    public TextButton AddFriendButton { get; } = Wide(Buttons.Positive(icon: "Icon-AddUser"));
    public TextButton ChatButton { get; } = Wide(Buttons.Accent(N_("Sohbet Et"), "Icon-Chat"));
    public TextButton SendGiftButton { get; } = Wide(Buttons.Brass(N_("Hediye Gönder"), "Icon-Gift"));
    public TextButton BlockButton { get; } = Buttons.Wood(icon: "Icon-Block").Small();
    public TextButton ReportButton { get; } = Buttons.Wood(N_("Ş"), "Icon-Flag").Small();

    /// <summary>The buttons of the own profile.</summary>
    public Row RightMe { get; } = new();

    public TextButton WhoLookButton { get; } = Buttons.Accent(N_("Profilime\nBakanlar"), "Icon-Eye");
    /// <summary>
    /// Stays hidden until a record has brought a count, so that no number shows while loading.
    /// </summary>
    public Counter WhoLookCountText { get; } = new Counter().Hidden();
    public TextButton CloseButton { get; } = Buttons.Negative(N_("Kapat")).Small();

    /// <summary>
    /// RightMe shares its row with the block, report and close buttons. On the own profile it takes
    /// the free width and keeps CloseButton at the right end; on another's, BlockButton and
    /// ReportButton fill that width instead. CloseButton is there in both cases.
    /// </summary>
    public void ShowButtons(bool own)
    {
        RightMe.Active = own;
        Right.Active = !own;
        BlockButton.Active = !own;
        ReportButton.Active = !own;
    }

    /// <summary>Without a record the figures are blank.</summary>
    public void ShowFigures(UserProfileVO? vo)
    {
        // With no record the null runs through to Short and gives an empty text, whereas a real
        // zero is formatted as a number. The two therefore look different.
        WinCountText.Text = Short(vo?.WonGames);
        TotalGameCountText.Text = Short(vo?.PlayedGames);
        // The percent sign stands before the number, and the phrase is translatable so that a
        // language can move it. One win in three games is 33.3, shown as 34; no games played gives
        // 0.
        SuccessAvarageText.Text = vo is null ? "" : this.Translate(N_("%{0}"), Short(ProfileFigures.SuccessRate(vo.WonGames, vo.PlayedGames)));
        PotCountText.Text = Short(vo?.CanakCount);
        BiggestPotText.Text = Short(vo?.HighestCanak);
        FriendCountText.Text = Short(vo?.FriendsCount);
        CountryText.Text = vo?.Country ?? "";
        LevelButton.LevelText.Text = vo is null ? "" : CasualNumberHelper.ToPlain(vo.Level);

        static string Short(int? number) => number is { } known ? CasualNumberHelper.ToCasual(known, full: false) : "";
    }

    private static Label LargeFigure() => new(Theme.Figure with { Size = 40 }, Align.Center);

    /// <summary>For a button that shares a row's width, and so needs no padding of its own.</summary>
    private static TextButton Wide(TextButton button) => button.With(it => it.Padding = it.Padding with { Left = 0, Right = 0 });

    /// <summary>
    /// Each score grows, so the three share the row's width.
    /// </summary>
    private static Column Score(Phrase name, Label figure) =>
        new Column(justify: Align.Center) { figure.Tall(52), new Caption(name, Theme.Note, Align.Center) }.On(Theme.Well).Growing();

    /// <summary>
    /// The wrapper takes the 60 that Fact gives every picture, while the icon inside keeps its 40.
    /// Icons and pot pictures thus fill equal cells, and the texts beside them line up.
    /// </summary>
    private static Node Emblem(string icon) => new() { Art.Icon(icon, 40, Theme.BrassDeep) };

    private static Row Fact(Node picture, Phrase name, Label figure) => new Row(Gutter)
    {
        picture.Sized(60),
        new Column { new Caption(name, Theme.Note), figure.Tall(32) }.Growing(),
    }.On(Theme.Slip, Insets.Symmetric(Gutter, 0));
}
