using Vemba.Client.Screens.Store.Promotion;

namespace Vemba.Client.Control.Responses;

/// <summary>Shows the promotion when the server asks for it.</summary>
public sealed class RequestPromotionCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.RequestPromotion, stopsChain: false)
{
    private const int ShowPromotion = 1;

    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (data.GetInt("t") == ShowPromotion)
            ViewManagerService.Create<PromotionView>();
    }
}
