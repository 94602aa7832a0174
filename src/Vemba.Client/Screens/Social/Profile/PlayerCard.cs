/*
 * Lays out the player's column of the profile and animates the notice over the picture. Property
 * initializers create the nodes before the constructor arranges them, and code that holds the card
 * fills in texts and pictures later. FloatNotice runs by itself: it shows the alert, locks the
 * picture button, and undoes both when the rise ends.
 */
namespace Vemba.Client.Screens.Social.Profile;

/// <summary>Who the profile is about, on a piece of felt: picture, name, membership and wealth.</summary>
public sealed class PlayerCard : Column
{
    private const float PictureSize = 168;
    private const float NoticeRise = 100;
    private const float NoticeSeconds = 1.5f;
    /// <summary>
    /// Wait and fade take 0.75 + 0.7 = 1.45 seconds, just inside the 1.5 of NoticeSeconds, so the
    /// notice is already invisible when it is switched off. If the sum grew past that, it would
    /// vanish in mid-fade.
    /// </summary>
    private const float NoticeFadeDelay = 0.75f;
    private const float NoticeFadeSeconds = 0.7f;

    public PlayerCard()
        : base(Theme.GapMedium) => this.On(Theme.Baize, new(Theme.Gap, Theme.Gap, Theme.Gap, Theme.GapLarge)).Holding(
            new Panel
            {
                ProfilePictureButton.Holding(ProfilePicture),
                VIPInfo.Float(Anchor.Bottom, 0, -Theme.GapSmall),
                ProfilePictureAlert.Float(Anchor.Center),
            }.Inset(new(Bottom: Theme.GapSmall)),
            UsernameText.Tall(64),
            Art.Ornament(),
            Purse("Money-Chip", ChipsText),
            Purse("Money-Gem", GemsText),
            new Spacer(),
            VIPOwnInfo.Holding(VIPTimeLeftText.Fill()),
            AdminPanelButton);

    public Button ProfilePictureButton { get; } = new();
    public Avatar ProfilePicture { get; } = new(PictureSize);
    public Label UsernameText { get; } = new(Theme.Heading.Colored(Theme.Cream), Align.Center) { Wrap = true, Overflow = Overflow.Shrink };
    public Label ChipsText { get; } = new(Theme.FigureOnDark with { Size = 26 }, Align.End);
    public Label GemsText { get; } = new(Theme.FigureOnDark with { Size = 26 }, Align.End);
    public Node VIPInfo { get; } = Sign(Art.Picture("Badge-Vip").Sized(28), new Caption(N_("VİP ÜYE"), Theme.FigureOnDark));
    public Node ProfilePictureAlert { get; } = Sign(Art.Icon("Icon-Lock", 22), new Caption(N_("VIP Üyelik gerekli"), Theme.StrongOnDark));
    public Panel VIPOwnInfo { get; } = new Panel(Theme.Plaque, Theme.GapSmall).Hidden();
    public Label VIPTimeLeftText { get; } = new(Theme.NoteOnDark, Align.Center) { Wrap = true };
    public TextButton AdminPanelButton { get; } = Buttons.Wood(N_("Yönet"), "Icon-Shield").Hidden();

    /// <summary>Lets a notice rise from the picture, which takes no click until it has gone.</summary>
    public void FloatNotice()
    {
        ShowNotice(true);
        // A finished run leaves the notice raised by NoticeRise and at alpha 0. Without this reset
        // a second run would show nothing.
        ProfilePictureAlert.Y = 0;
        ProfilePictureAlert.Alpha = 1;
        ProfilePictureAlert.FadeTo(0, NoticeFadeSeconds).Delayed(NoticeFadeDelay);
        ProfilePictureAlert.MoveYTo(NoticeRise, NoticeSeconds).Then(() => ShowNotice(false));
    }

    /// <summary>
    /// Notice and button change together, so a click cannot start a second set of animations while
    /// the first still runs.
    /// </summary>
    private void ShowNotice(bool shown)
    {
        ProfilePictureAlert.Active = shown;
        ProfilePictureButton.Interactable = !shown;
        ProfilePictureButton.ShowsState = !shown;
    }

    /// <summary>
    /// Signs start hidden: the VIP sign waits for a record that says so, the picture's alert for
    /// FloatNotice.
    /// </summary>
    private static Row Sign(Node picture, Label text) =>
        new Row(Theme.GapSmall) { picture, text }.On(Theme.Sign, Insets.Symmetric(Theme.GapMedium, Theme.GapTiny)).Hidden();

    private static Row Purse(string picture, Label amount) =>
        new Row { Art.Picture(picture).Sized(36), amount.Growing() }.On(Theme.Plaque, new(Left: Theme.GapSmall, Right: Theme.Gap)).Tall(52);
}
