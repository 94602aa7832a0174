using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;

namespace Vemba.LocalServer.Players;

/// <summary>What a finished game may bring a player besides its result: a new level, and once the promotion.</summary>
internal static class Milestones
{
    public const string Promotion = "$RP";

    private const int PromotionAfterGames = 3;
    private const int ShowPromotion = 1;

    public static void Announce(User player, Level before)
    {
        var account = player.Account;
        var level = Level.Of(account.Record);
        if (level.Number > before.Number)
            player.Send("$LC", new() { { "l", level.Number } });
        if (account.Record.Played == PromotionAfterGames && !account.PromotionAnswered)
            player.Send(Promotion, new() { { "t", ShowPromotion } });
    }
}
