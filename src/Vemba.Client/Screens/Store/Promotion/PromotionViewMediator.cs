/*
 * Sends accept as true from the accept button, whatever the check box says, and as false from the
 * close button when the box is ticked; either way the screen then closes.
 */
using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Store.Promotion;

/// <summary>Tells the server the player's answer, so that it can stop asking. Just closing the offer is no answer.</summary>
public sealed class PromotionViewMediator : ScreenMediator<PromotionView>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required StartupSettings Settings { get; init; }
    public required IBrowser Browser { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.BackButton, () =>
        {
            if (View.DontShowToggle.IsOn)
                Accept(false);
            Close();
        });
        OnClick(View.AcceptButton, () =>
        {
            Accept(true);
            // The answer has gone out by now, so a setting that yields no address opens no page
            // but still counts as accepted.
            if (WebAddress.Parse(Settings.PromotedPage) is { } page)
                Browser.Open(page);
            Close();
        });
    }

    private void Accept(bool accept) =>
        SmartFoxService.SendExtension(SmartFoxExtensionCommands.RequestPromotion, new() { { "accept", accept } });
}
