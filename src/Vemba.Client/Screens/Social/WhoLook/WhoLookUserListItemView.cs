/*
 * Lays out one row of the list of lookers and exposes its button, avatar, name and online mark.
 * Build only places these nodes and copies nothing from User, so whoever creates the row must fill
 * them in.
 */
namespace Vemba.Client.Screens.Social.WhoLook;

/// <summary>One looker: picture, name, and whether they are online.</summary>
public sealed class WhoLookUserListItemView(WhoLookUser user) : View
{
    private const float DotSize = 14;

    public WhoLookUser User => user;

    public Button Button { get; } = Lists.RowButton();
    public Avatar ProfilePictureRawImage { get; } = new(52);
    public Label UsernameText { get; } = new(Theme.Strong) { Overflow = Overflow.Ellipsis };

    /// <summary>
    /// A corner radius of half the size turns the box into a round dot.
    /// </summary>
    public Row Online { get; } = new(Theme.GapSmall)
    {
        new Box(Theme.Leaf, DotSize / 2).Sized(DotSize),
        new Caption(N_("Çevrimiçi"), Theme.Note.Colored(Theme.LeafDeep)),
    };

    protected override Node Build() =>
        Button.WithCells(ProfilePictureRawImage, UsernameText.Growing(), Online, Art.Icon("Icon-ChevronRight", 24, Theme.BrassDeep));
}
