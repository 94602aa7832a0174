using Vemba.Client.Screens.Social.Gifts;
using Vemba.Client.Screens.Social.WhoLook;

namespace Vemba.Client.Screens.Social.Profile;

/// <summary>A player's card, and beside it one of two faces: their record with what can be done about them, or the gift store.</summary>
public sealed class ProfileView : View, IKeyedScreen
{
    private const float CardWidth = 272;

    public ServerUser? User { get; set; }

    /// <summary>Stands in for the <see cref="User"/> of a player who may be offline.</summary>
    public WhoLookUser? WhoLookUser { get; private set; }

    /// <summary>Whether the screen opens on the gift store.</summary>
    public bool Gift { get; private set; }

    public Label TitleText { get; } = new(Theme.Title);
    public Button BackButton { get; } = Buttons.Close();

    public Button? DismissButton => ProfilePictureOverlay.Active ? ProfilePictureOverlay : BackButton;
    public Button OverlayButton { get; } = Buttons.Overlay();
    public PlayerCard Card { get; } = new();
    public ProfilePanel ProfilePanel { get; } = new();
    public GiftPanel GiftPanel { get; } = new();
    public EnlargedPicture ProfilePictureOverlay { get; } = new EnlargedPicture().Hidden();

    public void SetUser(ServerUser user, bool gift)
    {
        User = user;
        Gift = gift;
    }

    public void SetUser(WhoLookUser user, bool gift)
    {
        WhoLookUser = user;
        Gift = gift;
    }

    protected override Node Build() => new Node
    {
        new Dialog(1020, TitleText, BackButton, height: 680)
        {
            new Row(Theme.GapLarge, Align.Stretch) { Card.Wide(CardWidth), ProfilePanel.Growing(), GiftPanel.Growing() }.Growing(),
        }.Over(OverlayButton),
        ProfilePictureOverlay,
    }.Fill();
}
