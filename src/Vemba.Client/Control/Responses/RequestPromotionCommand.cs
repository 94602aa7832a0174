using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;
using Vemba.Client.Screens.Store.Promotion;

namespace Vemba.Client.Control.Responses;

/// <summary>Shows the promotion when the server asks for it, if there is a page that accepting it can open.</summary>
/// <remarks>Without one the offer would lead nowhere, and accepting it would still tell the server to stop asking.</remarks>
public sealed class RequestPromotionCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.RequestPromotion, stopsChain: false)
{
    private const int ShowPromotion = 1;

    public required IViewManagerService ViewManagerService { get; init; }
    public required StartupSettings Settings { get; init; }
    public required ILogger Log { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (data.GetInt("t") != ShowPromotion)
            return;

        if (WebAddress.Parse(Settings.PromotedPage) is null)
            Log.LogInformation("The promotion is not shown: no page is set for it");
        else
            ViewManagerService.Create<PromotionView>();
    }
}
