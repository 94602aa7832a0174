/*
 * Shows one person with a picture, a name and the buttons that fit their kind. The flag given at
 * construction settles the kind for good, and FriendsListItemViewMediator fills the row and acts
 * on its clicks.
 */
namespace Vemba.Client.Screens.Social.Friends;

/// <summary>A friend, who can be sent chips or removed, or a Facebook friend, who can be invited.</summary>
public sealed class FriendsListItemView(IBasicProfileInfo item, bool invitable, Sprite stripe) : View
{
    public IBasicProfileInfo Item => item;
    public bool Invitable => invitable;

    public Avatar ProfilePicture { get; } = new(52);
    public Label NameText { get; } = new(Theme.Strong) { Overflow = Overflow.Ellipsis };
    public TextButton InviteButton { get; } = Buttons.Invite().Small();
    public TextButton SendButton { get; } = Buttons.Brass(N_("VL Gönder"), "Icon-Gift").Small();
    public Button RemoveButton { get; } = Buttons.Icon("Icon-RemoveUser", Theme.SmallControlHeight);

    /// <summary>
    /// Buttons left out of the row still exist, so the mediator can wire up all three without
    /// asking which kind it has.
    /// </summary>
    protected override Node Build() => Lists.Row(ProfilePicture, NameText.Growing())
        .Holding(invitable ? [InviteButton] : [SendButton, RemoveButton])
        .With(row => row.Background = stripe);
}
