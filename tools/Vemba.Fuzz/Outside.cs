using Vemba.Client.Platform;

namespace Vemba.Fuzz;

/// <summary>The platform's own sheets, which stay open until somebody ends them.</summary>
internal static class Outside
{
    public static void EndWhatIsOpen(GameDriver game, Random dice)
    {
        var (billing, ads) = (game.World.Billing, game.World.Ads);
        if (billing.Open is not null)
            dice.Pick(billing.Pay, billing.Cancel)();
        if (ads.Showing is not null)
            ads.End(dice.Pick(Enum.GetValues<RewardedAdResult>()));
    }
}
