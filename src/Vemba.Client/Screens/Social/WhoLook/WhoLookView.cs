/*
 * Lays the lookers' list out in a titled dialog over an overlay button; WhoLookViewMediator closes
 * the screen from the overlay or the close button.
 */
namespace Vemba.Client.Screens.Social.WhoLook;

/// <summary>Shows a member who has looked at their profile.</summary>
public sealed class WhoLookView : View, IKeyedScreen
{
    public Button OverlayButton { get; } = Buttons.Overlay();
    public Button CloseButton { get; } = Buttons.Close();

    /// <summary>
    /// Reuses the close button, so dismissal needs no handler of its own.
    /// </summary>
    public Button? DismissButton => CloseButton;
    public WhoLookUserListView WhoLookUserListView { get; } = new();

    protected override Node Build() => new Dialog(600, new Caption(N_("Profilime Bakanlar"), Theme.Title), CloseButton, height: 620)
    {
        WhoLookUserListView.Growing(),
    }.Over(OverlayButton);
}
