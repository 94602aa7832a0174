/*
 * Finds the player's seat on the server, then compares presence at a table, break, own cards and
 * pending question with the client's views, and returns the first mismatch as a sentence. The
 * checks run from coarse to fine, and the later ones rely on what the earlier ones have settled.
 */
using Vemba.Client.CardGame;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Screens.Table.Break;
using Vemba.Client.Screens.Table.Shell;
using Vemba.Client.Server.Connection;
using Vemba.LocalServer.Rules;
using Vemba.Testing.Flows;

namespace Vemba.Fuzz;

/// <summary>Holds the table on screen against the server's. They differ while a message or an animation is under way.</summary>
internal static class TableComparison
{
    /// <returns>Null when they agree.</returns>
    public static string? Difference(GameDriver game)
    {
        var me = game.Get<ISmartFoxService>().Me?.Name ?? "";
        var table = game.World.Server.TableOf(me);
        if (table is null != game.Find<IngameView>() is null)
            return "Only one of them has the player at a table.";

        // No match yields a default pair, whose key 0 stands for having no seat.
        var seat = table?.Players.FirstOrDefault(player => player.Value == me).Key ?? 0;
        if (table is null || seat == 0)
            return null;
        if (table.IsPaused != game.Find<BreakView>() is not null)
            return "Only one of them has a break.";
        // Without a running hand, or while queued actions still play, the screen may rightly trail
        // the server.
        if (table is not { IsPaused: false, Hand: { } hand } || QueueManager.IsRunning())
            return null;

        if (!game.HandOf(seat).Cards.Select(card => card.Card.Value).ToHashSet().SetEquals(hand.Cards[seat]))
            return "The own cards differ.";

        var asked = game.AwaitsCard ? HandPhase.Playing
            : game.Find<ChooseSuitView>() is not null ? HandPhase.NamingTrump
            : game.Find<ChooseCountView>() is not null ? HandPhase.Bidding
            : (HandPhase?)null;
        // Unless the player is the mover, no question may be open: a bid dialog while another seat
        // moves is a difference.
        return asked == (hand.Mover == seat ? hand.Phase : null) ? null : $"The player is asked for \"{asked}\" during {hand.Phase}.";
    }
}
