/*
 * Lays out one person's row in the salon's user list, with the whole row acting as a button. The
 * view keeps the user it was made for, but leaves the texts, the picture and the icon to be set
 * from outside. UpdateBackground picks the row's colour separately from Build.
 */
namespace Vemba.Client.Screens.Lobby.SalonUsers;

/// <summary>One person of a salon: picture with badge, name, chips, and the table they are at.</summary>
public sealed class RoomUserListItemView(ServerUser user) : View
{
    public ServerUser User => user;

    public Button Button { get; } = Lists.RowButton();
    public Avatar ProfilePictureRawImage { get; } = new(48);
    public Label UsernameText { get; } = new(Theme.Strong with { Size = 20 }) { Overflow = Overflow.Ellipsis };
    public Label ChipsText { get; } = new(Theme.Note);
    public Image Icon { get; } = new Image().Sized(28);
    public Row GameContainer { get; } = new(Theme.GapTiny) { BackgroundTint = Theme.Felt };
    public Label GameNumberText { get; } = new(Theme.StrongOnDark with { Size = Theme.SmallestText });

    /// <summary>
    /// The arms are tried from the top: a female member gets the gilded rose, another member plain
    /// gilding, and any other face without membership the plain slip.
    /// </summary>
    public void UpdateBackground(Face face, bool isMember) => Button.Background = (face, isMember) switch
    {
        (Face.Female, true) => Theme.SlipRoseGilded,
        (Face.Female, false) => Theme.SlipRose,
        (_, true) => Theme.SlipGilded,
        _ => Theme.Slip,
    };

    /// <summary>
    /// The growing name pushes the icon to the right end and is cut short when space runs out. The
    /// spacer below does the same for the table number.
    /// </summary>
    protected override Node Build() => Button.Holding(new Row(Theme.GapSmall)
    {
        ProfilePictureRawImage,
        new Column
        {
            new Row(Theme.GapTiny) { UsernameText.Growing(), Icon }.Tall(28),
            new Row
            {
                Amounts.Chips(ChipsText),
                new Spacer(),
                GameContainer.On(Theme.Pill, Insets.Symmetric(Theme.GapSmall, 0)).Holding(Art.Icon("Icon-Table", 20), GameNumberText),
            }.Tall(26),
        }.Growing(),
    }.Fill(Insets.Symmetric(Theme.GapSmall, 0)));
}
